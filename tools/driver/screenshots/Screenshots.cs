namespace Tamblewick.Driver;

/// <summary>Looks at a run. Nothing is drawn, and no display is needed, until one of these is called.</summary>
public static class Screenshots
{
    const int UsualWidth = 540;

    extension<T>(T app) where T : TestApp
    {
        /// <param name="width">In pixels. The height follows from the screen's shape.</param>
        public Photo Photograph(int width = UsualWidth) => Studio.Photograph(app.Application, width, width * Screen.Height / Screen.Width);

        /// <summary>Saves the screen as a PNG file.</summary>
        public T Screenshot(string path, int width = UsualWidth)
        {
            app.Photograph(width).Save(path);
            return app;
        }
    }
}
