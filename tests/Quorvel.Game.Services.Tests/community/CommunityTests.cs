namespace Quorvel.Tests;

public sealed class CommunityTests
{
    private static (int Refined, int Tokens, int Catalysts) Wallet
    {
        get
        {
            var wallet = CurrencyManager.Instance;
            return (wallet.GetCurrencyAmount(CurrencyType.RefinedMaterials), wallet.GetCurrencyAmount(CurrencyType.IntelTokens),
                wallet.GetCurrencyAmount(CurrencyType.Catalysts));
        }
    }

    [Fact]
    public void The_welcome_crate_is_paid_once_after_the_invite_was_opened_also_across_a_restart()
    {
        using var folder = new TemporaryFolder();
        Scenario.Run(
            static game =>
            {
                game.Click("Community");
                game.Click("Join Discord");
                Assert.True(game.Sees("No address has been set for this link yet."));
                Assert.False(DiscordPopup.WasDiscordOpened);
                game.Click("Close");

                SettingsStore.SetString(WebAddress.CommunityInviteKey, "https://example.org/quorvel/crews");
                var before = Wallet;
                game.Click("Join Discord");
                Assert.Equal("https://example.org/quorvel/crews", game.WebAddresses.Opened.Single().AbsoluteUri);
                Assert.Equal(before, Wallet);
                game.Click("Claim Rewards");
                Assert.Equal((before.Refined + 30, before.Tokens + 3, before.Catalysts + 25), Wallet);
                Assert.True(game.Sees("Welcome crate claimed"));
                Assert.Empty(game.AuditLayoutAtAllSizes());
                game.Click("Open Discord");
                Assert.Equal((2, before.Refined + 30), (game.WebAddresses.Opened.Count, Wallet.Refined));
            },
            folder);

        Scenario.Run(
            static game =>
            {
                var before = Wallet;
                game.Click("Community");
                game.Click("Open Discord");
                Assert.Equal(before, Wallet);
                Assert.False(game.Sees("Claim Rewards"));
            },
            folder);
    }

    [Fact]
    public void The_community_server_button_opens_the_invite_unlocks_nothing_and_logs_none_of_its_secrets() => Scenario.Run(static game =>
    {
        const string Invite = "https://crew:hunter2@example.org/quorvel/crews?ticket=7f3a";
        var logged = new List<string>();
        Log.Written += (_, line) => logged.Add(line);
        SettingsStore.SetString(WebAddress.CommunityInviteKey, Invite);
        game.Click("Status");
        game.Step(frames: 20);
        game.Click("Community server");
        Assert.Equal(Invite, Assert.Single(game.WebAddresses.Opened).AbsoluteUri);
        Assert.False(DiscordPopup.WasDiscordOpened || DiscordPopup.AreRewardsClaimed);
        Assert.DoesNotContain(logged, static line => line.Contains("hunter2") || line.Contains("7f3a"));
    });

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("not an address")]
    public void Only_web_addresses_are_ever_opened(string address) => Scenario.Run(address, static (game, address) =>
    {
        SettingsStore.SetString(WebAddress.CommunityInviteKey, address);
        game.Click("Community");
        game.Click("Join Discord");
        Assert.Empty(game.WebAddresses.Opened);
        game.FindLabel("The address set for this link is not a web address.");
        Assert.False(DiscordPopup.WasDiscordOpened);
    });
}
