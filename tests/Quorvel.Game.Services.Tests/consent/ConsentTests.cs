namespace Quorvel.Tests;

public sealed class ConsentTests
{
    [Fact]
    public void The_pre_popup_counts_requests_to_its_remote_intervals_and_not_now_goes_on_to_the_ad()
    {
        using var folder = new TemporaryFolder();
        folder.WriteRemoteConfig("""{ "IDFA": { "firstRV": 2, "retriesRV": 2 } }""");
        Scenario.Run(
            static game =>
            {
                var popup = UICanvas.Instance.IDFAPopup!;
                Assert.False(popup.ShouldDisplayPopup());
                var (ads, shownAt) = (0, new List<int>());
                for (var request = 1; request <= 6; request++)
                {
                    popup.TryDisplayPopup(() => ads++);
                    game.Step();
                    if (popup.IsShown)
                    {
                        shownAt.Add(request);
                        Assert.Equal(request - 1, ads);
                        game.Click("Not now");
                    }

                    Assert.Equal(request, ads);
                }

                Assert.Equal([3, 6], shownAt);
                Assert.True(popup.LocalData.firstShown);
            },
            folder);
    }
}
