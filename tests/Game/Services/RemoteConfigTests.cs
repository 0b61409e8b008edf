/*
 * Tests the fetch of remote settings against a local server that either replies with a body or
 * misbehaves in a named way. Serve stores the server's address in the settings, so it has to run
 * before StartAsPlayer begins the fetch. The reply arrives on its own time, which is why AwaitLog
 * comes before the assertions.
 */
namespace Mournvale.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly Rig rig = Rig.Game();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void FetchedValuesAreTruncatedAndAreTheNextRunsDefaults()
    {
        using var server = rig.Serve(ServiceSettings.RemoteConfigAddress, """{"force_ads": 0, "joystick": "2.7"}""");
        // The dashes in this log line are a separator and no minus sign: the joystick value is 2,
        // cut down from 2.7, where rounding would give 3.
        rig.StartAsPlayer().AwaitLog("OnRemoteDone 0 --2");

        // Without an address the next run cannot fetch, so its values can only come from what the
        // first run stored.
        rig.World.Settings.Remove(ServiceSettings.RemoteConfigAddress);
        rig.Restart();
        rig.StartAsPlayer().AwaitLog("Fetch canceled.");

        Assert.Equal((0, 2), (RemoteConfigControl.instance!.forceAds, RemoteConfigControl.instance.joystick));
    }

    [Theory]
    [InlineData("hangs", "Fetch failed for unknown reason: Request failed: no answer in time")]
    [InlineData("refuses", "Fetch failed for unknown reason: Request failed: ConnectionError")]
    [InlineData("fails", "Fetch failed for unknown reason: Request failed: status 500")]
    [InlineData("[1, 2]", "Fetch failed for unknown reason: the reply is not a JSON object: ")]
    [InlineData("<html>", "Fetch failed for unknown reason: the reply is not a JSON object: '<'")]
    [InlineData("throttles", "Fetch throttled until ")]
    public void AFailedFetchStoresNothingAndLogsWhyWithoutTheQueryOfItsAddress(string conduct, string logged)
    {
        using var server = rig.Serve(ServiceSettings.RemoteConfigAddress, conduct);
        string address = rig.World.Settings.GetText(ServiceSettings.RemoteConfigAddress);
        // The query is added after Serve has stored the address, and must not turn up in the log
        // when the fetch fails.
        rig.World.Settings.Set(ServiceSettings.RemoteConfigAddress, address + "?key=SECRET");
        rig.StartAsPlayer().AwaitLog(logged);

        Assert.False(rig.World.Settings.Has("remote_force_ads"));
        Assert.DoesNotContain(rig.LogLines, line => line.Contains("SECRET"));
    }
}
