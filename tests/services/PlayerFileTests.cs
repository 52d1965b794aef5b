/*
 * Checks that PlayerFile.Read returns the bytes of an ordinary file, directly or through links,
 * and refuses whatever else may lie at the name without hanging on it. HostileFiles sets up the
 * obstacles and limits the waiting. xUnit makes a new instance for each case, so each has its own
 * scratch folder, removed by Dispose.
 */
using System.Text;
using Tamblewick.Services;

namespace Tamblewick.Tests;

public sealed class PlayerFileTests : IDisposable
{
    readonly ScratchFolder folder = new();

    [LinuxTheory]
    [InlineData(HostileFile.LinkToAFile, null)]
    [InlineData(HostileFile.LinkToALinkToAFile, null)]
    [InlineData(HostileFile.LinkToAnEndlessDevice, "holds nothing")]
    [InlineData(HostileFile.Pipe, "holds nothing")]
    [InlineData(HostileFile.LinkToAPipe, "holds nothing")]
    [InlineData(HostileFile.LinkToALinkToAPipe, "holds nothing")]
    [InlineData(HostileFile.Folder, "is a folder")]
    [InlineData(HostileFile.LinkToAFolder, "is a folder")]
    [InlineData(HostileFile.LinkToNothing, "which is not there")]
    [InlineData(HostileFile.LoopOfLinks, "cannot be followed")]
    public void A_link_is_read_as_what_it_leads_to_and_nothing_is_waited_on(HostileFile kind, string? refusal)
    {
        var path = folder.PathOf("settings.json");
        HostileFiles.Put(path, kind);
        HostileFiles.WithinAMinute(() =>
        {
            if (refusal is null)
                Assert.Equal(HostileFiles.Kept, Encoding.UTF8.GetString(PlayerFile.Read(path)));
            else
                Assert.Contains(refusal, Assert.Throws<NotAFileException>(() => PlayerFile.Read(path)).Message);
        });
    }

    [Fact]
    public void Nothing_at_the_name_is_told_from_a_file_too_large_to_be_the_games()
    {
        var path = folder.PathOf("remote.json");
        // A bare missing name gives FileNotFoundException, so a caller can tell it from a link to
        // nothing, which gives NotAFileException.
        Assert.Throws<FileNotFoundException>(() => PlayerFile.Read(path));

        // One byte over the limit, 1,048,577, is refused; the same file passes under a limit of
        // 2,097,152.
        File.WriteAllBytes(path, new byte[(1 << 20) + 1]);
        Assert.Contains("too large", Assert.Throws<NotAFileException>(() => PlayerFile.Read(path, mostBytes: 1 << 20)).Message);
        Assert.Equal((1 << 20) + 1, PlayerFile.Read(path, mostBytes: 2 << 20).Length);
    }

    public void Dispose() => folder.Dispose();
}
