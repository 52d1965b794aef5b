using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Tamblewick.Engine;

/// <summary>A character in the face that has it. Lengths are shares of the font size.</summary>
/// <param name="Weight">How far its outline is pushed out, so that every face looks equally bold.</param>
sealed record Glyph(SKTypeface Face, ushort Id, float Advance, float Weight)
{
    public bool IsMissing => Id == 0;
}

/// <summary>The game's one font: Quicksand Bold or else the system's bold sans, and any other face for what that lacks.</summary>
public static class Font
{
    const float MeasuringSize = 256;

    static readonly ConcurrentDictionary<Rune, Glyph> glyphs = new();
    static readonly ConcurrentDictionary<Glyph, DistanceField?> fields = new(ReferenceEqualityComparer.Instance);
    static readonly Lock skia = new();
    static readonly Lazy<SKTypeface> mainFace = new(FindMainFace);
    static readonly Slot<bool> hasWarned = new();

    // Where the system's own search for a face finds none (it does not under Wine), these faces, which cover Chinese, are asked for by name.
    static readonly string[] chineseFaces = ["WenQuanYi Micro Hei", "Microsoft YaHei", "Noto Sans CJK SC", "Droid Sans Fallback"];

    /// <summary>Shapes these characters now, so that no frame has to. It may run on any thread.</summary>
    public static void Prepare(string characters)
    {
        foreach (var character in characters.EnumerateRunes())
            FieldOf(glyphs.GetOrAdd(character, Find));
    }

    internal static Glyph GlyphFor(Rune character)
    {
        var glyph = glyphs.GetOrAdd(character, Find);
        if (!glyph.IsMissing)
            return glyph;
        if (!hasWarned.Value)
            Log.Warning($"No installed font has \"{character}\", so it shows as ?. For Chinese, install WenQuanYi Micro Hei.");
        hasWarned.Value = true;
        return glyphs.GetOrAdd(new Rune('?'), Find);
    }

    /// <summary>The glyph's shape, or null if it has none.</summary>
    internal static DistanceField? FieldOf(Glyph glyph) => fields.GetOrAdd(glyph, static glyph =>
    {
        using var path = PathOf(glyph);
        return path is null or { IsEmpty: true } ? null : new DistanceField(path);
    });

    static SKPath? PathOf(Glyph glyph)
    {
        lock (skia)
        {
            using var font = Open(glyph.Face, DistanceField.PixelsPerEm);
            return font.GetGlyphPath(glyph.Id);
        }
    }

    static SKTypeface FindMainFace() =>
        SKFontManager.Default.MatchFamily("Quicksand", SKFontStyle.Bold) is { FamilyName: "Quicksand" } quicksand
            ? quicksand
            : SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold) ?? SKTypeface.Default;

    static Glyph Find(Rune character)
    {
        lock (skia)
        {
            var glyph = Measure(mainFace.Value, character);
            var other = glyph.IsMissing ? Covering(character) : null;
            return other is null ? glyph : Measure(other, character);
        }
    }

    static SKTypeface? Covering(Rune character) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN"], character.Value)
        ?? chineseFaces.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null && Has(face, character));

    static bool Has(SKTypeface face, Rune character)
    {
        using var font = Open(face, MeasuringSize);
        return font.ContainsGlyph(character.Value);
    }

    static Glyph Measure(SKTypeface face, Rune character)
    {
        using var font = Open(face, MeasuringSize);
        var id = font.GetGlyph(character.Value);
        var weight = face.FamilyName == "Quicksand" || !face.IsBold ? 0.014f : 0;
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize + 2 * weight, weight);
    }

    static SKFont Open(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
