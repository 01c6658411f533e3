using System.Text;
using Mishap.Desktop.Hosting;
using Mishap.Desktop.Platform;

namespace Mishap.Tests;

public sealed class HostingTests
{
    [Theory]
    [InlineData("https://example.com/rate?id=1&x=$(reboot)", "https://example.com/rate?id=1&x=$(reboot)")]
    [InlineData("HTTP://example.com/a b\" --evil", "http://example.com/a%20b%22%20--evil")]
    [InlineData("market://details?id=1", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_web_addresses_open_and_as_one_argument_without_a_shell(string address, string? argument)
    {
        var command = DesktopDevice.BrowserCommand(address);
        Assert.Equal(argument, command?.ArgumentList[^1]);
        Assert.False(command is { UseShellExecute: true });
    }

    [Fact]
    public void The_log_stops_at_its_cap_and_the_terminal_gets_errors_only()
    {
        var (file, terminal) = (new MemoryStream(), new StringWriter());
        using var log = new PlayerLog(file, terminal, capBytes: 500);
        for (int i = 0; i < 100; i++) log.Write(new(LogLevel.Warning, $"chatter {i}"));
        log.Write(new(LogLevel.Error, "trouble"));

        Assert.InRange(file.Length, 400, 500);
        Assert.Matches("(?s)chatter 0\n.*The log is full", Encoding.UTF8.GetString(file.ToArray()));
        Assert.Equal("trouble", terminal.ToString().Trim());
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("nothing")]
    [InlineData("a folder")]
    public void Links_in_place_of_the_lock_the_log_and_the_probe_lead_nowhere_and_the_lock_still_holds(string target)
    {
        string root = Directory.CreateTempSubdirectory("mishap-").FullName, data = Path.Combine(root, "data");
        try
        {
            Directory.CreateDirectory(data);
            string[] names = ["lock", PlayerLog.FileName, $"probe-{Environment.ProcessId}"];
            foreach (string name in names)
            {
                string outside = Path.Combine(root, $"outside-{name}");
                if (target == "a file") File.WriteAllText(outside, "untouched");
                if (target == "a folder") Directory.CreateDirectory(outside);
                File.CreateSymbolicLink(Path.Combine(data, name), outside);
            }

            using (var folder = DataFolder.Claim(data, out string refusal))
            {
                Assert.Equal("", refusal);
                Assert.Equal("lock was a link, and is replaced by a file of its own.", folder?.Repair);
                Assert.Null(DataFolder.Claim(data, out refusal));
                Assert.Contains("another game is already running", refusal);
                using var log = PlayerLog.Create(data);
            }

            Assert.All(names.SkipLast(1), name => Assert.False(DiskFiles.IsLink(Path.Combine(data, name))));
            Assert.Contains("Warning: player.log was a link, and is replaced", File.ReadAllText(Path.Combine(data, PlayerLog.FileName)));
            string[] outsiders = target == "nothing" ? [] : [.. names.Select(name => $"outside-{name}")];
            Assert.Equal(["data", .. outsiders], Directory.GetFileSystemEntries(root).Select(Path.GetFileName).Order());
            if (target == "a file") Assert.All(outsiders, name => Assert.Equal("untouched", File.ReadAllText(Path.Combine(root, name))));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Theory]
    [InlineData(540, 960, 540, 960, 1080, 1920)]
    [InlineData(1000, 480, 365, 240, 0, 960)]
    [InlineData(270, 1000, 135, 260, 540, 0)]
    public void The_screen_keeps_its_size_whatever_the_shape_of_the_window(int width, int height, int x, int y, int screenX, int screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), Letterbox.Fit(width, height).ToScreen(new(x, y)));
}
