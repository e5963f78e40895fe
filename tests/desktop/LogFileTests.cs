/*
 * Runs the log against a real scratch folder: through thirty short runs under a small limit, and
 * with a file that cannot be opened.
 */
namespace SweetCounter.Tests;

public class LogFileTests
{
    [Fact]
    public void The_log_stays_bounded_across_runs_and_keeps_the_latest_lines()
    {
        using ScratchFolder folder = new();
        for (int run = 0; run < 30; run++)
        {
            using LogFile log = new(folder.Path, limit: 1000);
            for (int line = 0; line < 7; line++) log.Write(Severity.Info, $"甜 {run}/{line}");
        }
        // Everything in the folder counts, so the bound is twice the limit of 1000.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 950, 2000);
        Assert.EndsWith("甜 29/6\n", File.ReadAllText(Path.Combine(folder.Path, LogFile.FileName)));
    }

    [Fact]
    public void A_log_that_cannot_be_written_is_let_go()
    {
        using ScratchFolder folder = new();
        // A directory of that name makes opening the file fail.
        Directory.CreateDirectory(Path.Combine(folder.Path, LogFile.FileName));
        using LogFile log = new(folder.Path);
        Assert.Null(Record.Exception(() => log.Write(Severity.Error, "lost")));
    }
}
