using Tamblewick.Desktop;

namespace Tamblewick.Tests;

public sealed class FrameScheduleTests
{
    [Theory]
    // A card shows each step's picture before the next step runs.
    [InlineData("Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", "step gather paint present | step step gather paint present |")]
    // Software shows each picture while the next steps run, and a pause shows the one still waiting.
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", "step gather paint | step step gather present paint | present")]
    public void A_picture_is_shown_as_soon_as_it_pays_to_show_it(string renderer, string expected)
    {
        var calls = new List<string>();
        var schedule = FrameSchedule.For(new GraphicsDevice(renderer), () => calls.Add("step"), () => calls.Add("gather"),
            () => calls.Add("paint"), () => calls.Add("present"));

        schedule.Run(1);
        calls.Add("|");
        schedule.Run(2);
        calls.Add("|");
        schedule.ShowPainted();
        schedule.ShowPainted();

        Assert.Equal(expected, string.Join(' ', calls));
    }
}
