using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;

namespace Tamblewick.Desktop;

/// <summary>The command-line option <c>--size WxH</c>.</summary>
public sealed class SizeOption : Option<Size?>
{
    const int Least = 64, Most = 8192;

    public SizeOption(string description) : base("--size") => (Description, HelpName, CustomParser) = (description, "WxH", Parse);

    static Size? Parse(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return new Size(width, height);
        argument.AddError($"--size takes a width and a height from {Least} to {Most}, such as 540x960.");
        return null;
    }

    static int? Side(string text) => int.TryParse(text, out var side) && side is >= Least and <= Most ? side : null;
}
