/*
 * Checks that remote settings and sign-in answer in a later frame and not within the call. The
 * settings come from a file in a MemoryFolder, which LaunchWith fills before the runtime starts,
 * and the tests then step and look at what the callbacks received.
 */
using System.Text;

namespace Hushfoot.Engine.Tests;

public sealed class ServiceTests
{
    private readonly MemoryFolder folder = new();

    [Fact]
    public void ARefreshDeliversNewRemoteSettingsInTheNextFrame()
    {
        using var game = LaunchWith("""{"lives": 5, "ads": false}""");
        Assert.Equal((5, false, 9), (RemoteSettings.GetInt("lives"), RemoteSettings.GetBool("ads", true), RemoteSettings.GetInt("x", 9)));
        var delivered = new List<int>();
        // The callback reads the value itself, so it also shows that the new settings are in place
        // when it is called.
        RemoteSettings.Updated += () => delivered.Add(RemoteSettings.GetInt("lives"));

        folder.Write(RemoteSettingsService.FileName, """{"lives": 6}"""u8);
        RemoteSettings.ForceRefresh();
        Assert.Empty(delivered);
        game.Step(3);

        Assert.Equal([6], delivered);
    }

    [Theory]
    [InlineData("""{"lives": 5""")]
    [InlineData("""{"lives": 5.5}""")]
    [InlineData("""{"lives": "5"}""")]
    [InlineData("5")]
    public void MalformedRemoteSettingsGiveOneWarningAndTheDefaults(string json)
    {
        using var game = LaunchWith(json);
        // Reads the same malformed file a second time, which must not add a second warning.
        RemoteSettings.ForceRefresh();
        game.Step();

        Assert.Equal(20, RemoteSettings.GetInt("lives", 20));
        Assert.Contains(RemoteSettingsService.FileName, Assert.Single(game.Take(LogLevel.Warning)));
    }

    [Fact]
    public void SigningInIsRefusedInALaterFrame()
    {
        using var game = new TestRuntime();
        var answers = new List<bool>();
        Social.Authenticate(answers.Add);
        Assert.Empty(answers);

        game.Step(2);

        Assert.Equal([false], answers);
    }

    private TestRuntime LaunchWith(string json)
    {
        // The file has to be there first, since the tests read its values straight after the
        // launch.
        folder.Write(RemoteSettingsService.FileName, Encoding.UTF8.GetBytes(json));
        return new TestRuntime(adjust: options => options with { Storage = folder });
    }
}
