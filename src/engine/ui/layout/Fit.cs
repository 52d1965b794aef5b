namespace Tamblewick.Engine;

/// <summary>The sides along which a rectangle takes the size of what it holds.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

static class Fitting
{
    extension(Fit fit)
    {
        public Vector2 Choose(Vector2 fitted, Vector2 other) =>
            new((fit & Fit.Width) != 0 ? fitted.X : other.X, (fit & Fit.Height) != 0 ? fitted.Y : other.Y);

        /// <summary>Gives the rectangle the content's size on the fitted sides, and tells whether that changed it.</summary>
        public bool Resize(UiRect rect, Vector2 content)
        {
            var size = fit.Choose(content, rect.Size);
            if (Vector2.DistanceSquared(size, rect.Size) < 0.01f)
                return false;
            rect.Size = size;
            return true;
        }
    }
}
