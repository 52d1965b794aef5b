/*
 * Lays out costumes and faces in a grid and saves each grid as a picture. The command calls the
 * public Write, which describes the two sheets; the private Write starts a TestApp for each,
 * places the figures and their labels, runs one frame and takes the screenshot. Figures are
 * dressed alike except for the part on show.
 */
using System.CommandLine;
using Follower;
using Tamblewick.Content;

namespace Tamblewick.Dev;

/// <summary>Draws every costume and every face, labelled with its id.</summary>
static class Sheets
{
    const float CellHeight = 1.35f, Tilt = 10;

    public static Command Command()
    {
        var folder = new Argument<string>("DIR") { Description = "Where to write costumes.png and faces.png." };
        var command = new Command("sheets", "Draw every costume and face.") { folder };
        command.SetAction(result => Write(result.GetRequiredValue(folder)));
        return command;
    }

    public static void Write(string folder)
    {
        Write(Path.Combine(folder, "costumes.png"), columns: 6, zoom: 1,
            () => Cosmetics.GetAllCosmetics().Select(costume => (costume.id, Figures.Dressed(costume.id, "face_1"))));
        Write(Path.Combine(folder, "faces.png"), columns: 3, zoom: 1.2f,
            () => Cosmetics.GetAllFaces().Select(face => (face.id, Figures.Dressed("cosmetic_1", face.id))));
    }

    static void Write(string path, int columns, float zoom, Func<IEnumerable<(string Id, Node Figure)>> exhibits)
    {
        using var app = new TestApp(GameLibrary.Instance);
        // The figures are made here, not by the caller, so that the app is already running when
        // they are built.
        var items = exhibits().ToArray();
        // Rounds up: 13 items in 6 columns need 18 / 6 = 3 rows.
        var rows = (items.Length + columns - 1) / columns;
        var cell = Screen.Size / new Vector2(columns, rows);
        // Half the height of the rows, so 3 rows at zoom 1 give 2.025. A larger zoom shrinks the
        // view and enlarges the figures.
        var camera = new Camera { IsOrthographic = true, OrthographicSize = rows * CellHeight / zoom / 2, Background = Sky.Blue };
        camera.Lighting = Figures.Portrait;
        app.Add(new Node("Camera").Turned(Tilt, 0, 0).With(camera));
        var labels = app.Add(new Canvas());
        foreach (var (i, (id, figure)) in items.Index())
        {
            // Screen height counts upwards, so row 0 is at the top. With 6 columns and 3 rows,
            // item 7 stands at 1.5 cells across and 1.18 up.
            var feet = cell * new Vector2(i % columns + 0.5f, rows - i / columns - 0.82f);
            figure.Require<BlobShadow>().GroundHeight = null;
            app.Add(figure.At(camera.ScreenToWorld(new Vector3(feet, 10))).Turned(0, 165, 0));
            labels.AddChild(new UiRect(id).Sized(cell.X, 60).Anchored(Vector2.Zero, feet.X, feet.Y - cell.Y * 0.1f)
                .With(new Label { Text = id, FontSize = cell.X / 8 }));
        }
        app.Step();
        app.Screenshot(path, width: 1620);
    }
}
