using System.Diagnostics;
using Quillmoor.Desktop.Platform;
using Quillmoor.Engine.Hosting.Headless;
using Quillmoor.Platform;

namespace Quillmoor.Tests.Platform;

public class UrlLauncherTests
{
    [Theory]
    [InlineData("https://quillmoor.example/store/quillmoor", true)]
    [InlineData("mailto:support@quillmoor.example?subject=Quillmoor%20support", true)]
    [InlineData("http://quillmoor.example/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("~/.bashrc", false)]
    [InlineData("--help", false)]
    [InlineData("com.brackwyn.Quillmoor", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("HTTPS://quillmoor.example/", false)]
    [InlineData("https://quillmoor.example/a b", false)]
    [InlineData("https://quillmoor.example/\n--version", false)]
    [InlineData("https://quillmoor.example/$(reboot)\u00e9", false)]
    [InlineData("https://user:secret@quillmoor.example/", false)]
    [InlineData("https://", false)]
    [InlineData("mailto:", false)]
    [InlineData("mailto:nobody", false)]
    [InlineData("", false)]
    public void Only_plain_https_and_mailto_addresses_are_openable(string url, bool expected) =>
        Assert.Equal(expected, UrlLauncher.IsOpenable(url));

    [Fact]
    public void Every_address_the_build_is_configured_with_is_openable_or_left_empty()
    {
        foreach (string address in StoreAddresses.configuredReviewPages.Values.Append(StoreAddresses.configuredSupportMail))
        {
            Assert.True(address.Length == 0 || UrlLauncher.IsOpenable(address), address);
        }

        Assert.Equal([StoreAddresses.corvellePackage, StoreAddresses.quillmoorPackage], StoreAddresses.configuredReviewPages.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_opener_gets_the_address_as_its_one_argument_with_no_shell()
    {
        var started = new List<ProcessStartInfo>();
        var launcher = new UrlLauncher(new RecordingLog(), info =>
        {
            started.Add(info);
            return true;
        });

        Assert.True(launcher.Open("mailto:help@store.example"));

        var info = Assert.Single(started);
        Assert.Equal(UrlLauncher.Opener, info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal(["mailto:help@store.example"], info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }

    [Fact]
    public void A_refused_address_starts_nothing_and_says_so()
    {
        var started = 0;
        var log = new RecordingLog();
        var launcher = new UrlLauncher(log, _ => ++started > 0);

        Assert.False(launcher.Open("https://quillmoor.example/; rm -rf ~"));

        Assert.Equal(0, started);
        Assert.Contains(log.Lines, line => line.Contains("refused", StringComparison.Ordinal));
    }
}
