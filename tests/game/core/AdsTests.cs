using Microsoft.AspNetCore.Http;
using Velkor.Desktop;
using Velkor.Game;
using Velkor.Wire;

namespace Velkor.Tests;

public sealed class AdsTests : GameTest
{
    readonly FakeServer server = new();
    readonly TaskCompletionSource configurationSent = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public override void Dispose()
    {
        configurationSent.TrySetResult();
        Device.Server = ServerAddress.None;
        using (server)
            base.Dispose();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void No_video_plays_before_the_remote_configuration_nor_after_one_that_turns_the_ads_off(int enableAds, bool plays)
    {
        server.Answer = async http =>
        {
            if (!http.Request.Path.Value!.EndsWith(Endpoints.RemoteConfig))
                await http.Response.WriteAsync("""{"status":"E"}""");
            else
            {
                await configurationSent.Task;
                await http.Response.WriteAsync($$"""{"status":"S","enableAds":{{enableAds}}}""");
            }
        };
        Device.Server = ServerAddress.Hosted(server.Address);
        Launch();
        Run(2);
        Assert.False(VideoPlaysWhenAsked());

        configurationSent.SetResult();
        Await(() => Prefs.Has("CRT"));
        Run(1);
        Assert.Equal(plays, VideoPlaysWhenAsked());
    }

    static bool VideoPlaysWhenAsked()
    {
        AdsManager.Required.ShowRewardedAd(RewardType.FreeCash, "RV_Test");
        Run(1.5f);
        bool playing = Scene.All<VideoCard>().Any();
        foreach (var card in Scene.All<VideoCard>()) card.Close();
        Run(1);
        return playing;
    }
}
