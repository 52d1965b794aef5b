/*
 * Reads a window size such as 540x960 into a Size, and turns anything else into a parse error that
 * names the permitted range.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;

namespace Tamblewick.Desktop;

/// <summary>The command-line option <c>--size WxH</c>.</summary>
public sealed class SizeOption : Option<Size?>
{
    const int Most = 8192;

    public SizeOption(string description) : base("--size") => (Description, HelpName, CustomParser) = (description, "WxH", Parse);

    static Size? Parse(ArgumentResult argument)
    {
        var least = Window.Least;
        // The text must split into exactly two parts, so "540" and "540x960x2" both fail here, as
        // does a side that Side turns down.
        if (argument.Tokens[0].Value.Split('x', 'X') is [var across, var down] && Side(across, least.Width) is { } width
            && Side(down, least.Height) is { } height)
            return new Size(width, height);
        argument.AddError($"--size takes a width from {least.Width} and a height from {least.Height}, up to {Most}, such as 540x960.");
        return null;
    }

    static int? Side(string text, int least) => int.TryParse(text, out var side) && side >= least && side <= Most ? side : null;
}
