/*
 * Holds the game's content to the names that its code and catalogues use. Constants reads the
 * public constants of a type by reflection, and each name found is built, loaded or looked up in a
 * running TestGame or TestApp, where a throw or a null where something is required fails the test.
 * Literals walks the string heap of a compiled assembly, so that the glyph test sees the texts as
 * the game carries them. The drawings and the bot names are read from the asset folder instead,
 * and checked file by file and line by line.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Security.Cryptography;
using System.Text;
using Follower;
using Nopa;
using Tamblewick.Content;
using Tamblewick.Services;

namespace Tamblewick.Tests;

public sealed class GameLibraryTests
{
    static Library Library => GameLibrary.Instance;

    [Fact]
    public void Everything_that_the_code_and_the_catalogues_name_is_there_and_can_be_made()
    {
        using var game = TestGame.Launch();

        // Making them also opens every drawing and computes every sound that they use.
        string[] scenes = [.. Constants(typeof(Global), "Scene"), .. Map.GetAllMaps().Select(map => map.mapSceneName)];
        // A scene constant or a map's mapSceneName with nothing behind it fails here, and not when
        // a player first goes there.
        Assert.All(scenes, name => Assert.NotNull(Library.BuildScene(name)));
        // What is not a Template turns to null in the cast and is only loaded, while a Template is
        // also built. Nothing is asserted about the result, so a failure shows as an exception.
        Assert.All(Library.ResourcePaths, path => (Resources.Load<object>(path) as Template)?.Build());
        // These constants are beginnings to which an id is added, as PathFaceSprite + face.id is
        // below, so it is enough that some resource path starts with each.
        Assert.All(Constants(typeof(Global), "Path"), start => Assert.Contains(Library.ResourcePaths, path => path.StartsWith(start)));

        var model = game.Host(new PlayerMeshUpdater());
        Assert.All(Cosmetics.GetAllCosmetics(), costume => model.UpdateMesh(costume.id));
        Assert.All(Cosmetics.GetAllFaces(), face => Resources.Load<Sprite>(Global.PathFaceSprite + face.id).Texture.Paint());
        Assert.All(Map.GetAllMaps(), map => Assert.NotNull(Map.GetMapIcon(map.id)));
        Assert.All(Skins.allHead, head => head.LoadHeadSprite());
        Assert.All(Skins.allBody, body => body.LoadBodySprite());
        Assert.All(Constants(typeof(AppController), "IAPCoin"), id => Assert.NotNull(Shop.GetCoin(id).sprite));
        Assert.All(Constants(typeof(AppController), "IAPBundle"), id => Assert.NotNull(Shop.GetBundle(id).sprite));
    }

    [Fact]
    public async Task Every_scene_and_template_warms_up_without_a_fault()
    {
        using var game = TestGame.Launch();

        // The first scene wires up the run's own services, and is built at once when the run starts, so nothing warms it up.
        await Library.Prepare([.. Library.SceneNames.Except([Global.SceneMain]), .. Library.ResourcePaths]);
        game.Step();
    }

    [Fact]
    public void Every_drawing_paints_something()
    {
        var folder = Assets.PathOf("art");
        // A drawing goes by its path below the folder without the extension, so art/a/b.svg is
        // asked for as a/b.
        var names = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null));

        // With no files at all the next check would pass without having painted anything.
        Assert.NotEmpty(names);
        Assert.DoesNotContain(names, name => !((SvgTexture)Images.Svg(name).Texture).AtWidth(64).Paint().Any(value => value > 0));
    }

    [Fact]
    public void Every_character_of_the_games_texts_has_a_glyph()
    {
        using var app = new TestApp();
        // Each type only stands for the assembly that it lives in, and the whole of that assembly
        // is read.
        Type[] layers = [typeof(GameLibrary), typeof(Global), typeof(NopaController), typeof(Vantor.Localization), typeof(Outside)];
        var texts = layers.SelectMany(layer => Literals(layer.Assembly)).Append(Assets.ReadText("bot-names.txt"));
        // Runes keep a surrogate pair together as one character. Control characters such as line
        // breaks are left out, as they need no glyph.
        var characters = string.Concat(texts).EnumerateRunes().Where(character => !Rune.IsControl(character)).ToHashSet();
        // A character that gets the same glyph as the question mark counts as missing from the
        // font, which is why the question mark itself is exempt below.
        var standIn = Font.GlyphFor(new Rune('?'));

        // Shows that the literals were really read, beyond the Latin ones; an empty set would pass
        // the next check.
        Assert.Contains(new Rune('学'), characters);
        Assert.DoesNotContain(characters, character => character.Value != '?' && Font.GlyphFor(character) == standIn);
    }

    [Fact]
    public void The_bot_names_are_the_list_as_written_in_order_and_plain_handles()
    {
        var names = File.ReadAllLines(Assets.PathOf("bot-names.txt"));

        // The digest of the whole list, one name a line, so that no name can change, move, go or come unseen.
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', names))));
        // The lines are joined by a bare line feed with none at the end, so the file's own line
        // endings do not matter. A wanted change to the list needs a new digest here, and new
        // counts below if they differ.
        Assert.Equal("d8c7f1c4aac5fe35478e1f54b4f662e65a9bb347361b926b1484ec57215bc443", digest);
        // The list holds repeats: 2675 lines give 2667 different names, 8 fewer.
        Assert.Equal((2675, 2667), (names.Length, names.Distinct().Count()));
        Assert.All(names, name => Assert.Matches("^[A-Za-z-]{2,21}$", name));
    }

    /// <summary>
    /// IsLiteral picks out const fields and passes over static readonly ones. The cast expects
    /// text, so a constant of another type with the same prefix would throw.
    /// </summary>
    static IEnumerable<string> Constants(Type type, string prefix) => type.GetFields()
        .Where(field => field.IsLiteral && field.Name.StartsWith(prefix)).Select(field => (string)field.GetRawConstantValue()!);

    /// <summary>Every text that is written anywhere in an assembly's code.</summary>
    static IEnumerable<string> Literals(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var reader = file.GetMetadataReader();
        // The heap's first byte is its empty entry, so the first real text is at offset 1.
        // GetNextHandle gives a nil handle after the last.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = reader.GetNextHandle(text))
            yield return reader.GetUserString(text);
    }
}
