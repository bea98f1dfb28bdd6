/*
 * Builds each dialog on the layer it is given and returns the component that runs it. The consent,
 * rating and community prompts read their words from ServicesContent.File, share AddWords for the
 * heading and text, and connect their buttons to methods of their popup, which is therefore
 * created before the buttons. The advert is put together from plain nodes instead, with a
 * countdown and a bar that its component can fill.
 */
namespace Quorvel.Content;

/// <summary>The dialogs of the platform services: the consent pre-popup, the rating prompt, the community invite and the ad stand-in.</summary>
internal static class PromptScreens
{
    public static IDFAPopup BuildConsent(RectTransform layer)
    {
        var words = ContentData.Read<PromptText>(ServicesContent.File, "consent");
        var dialog = layer.Dialog("Consent", width: 880);
        var popup = dialog.Root.Add(new IDFAPopup
        {
            content = dialog.Content.SceneObject,
            noAddressPopup = ServicesContent.NoAddressPopup,
        });
        AddWords(dialog.Body, Icons.Eye, words);
        var row = dialog.Body.Row();
        row.Button("Yes", popup.OnYesButtonPressed, ButtonStyle.Primary).Flex();
        row.Button("Not now", popup.OnNoButtonPressed).Flex();
        dialog.Body.Button("Privacy policy", popup.OnPrivacyPolicyButtonPressed, icon: Icons.Book).Tall(56);
        return popup;
    }

    public static RateUsPopup BuildRating(RectTransform layer)
    {
        var words = ContentData.Read<PromptText>(ServicesContent.File, "rating");
        var dialog = layer.Dialog("Rating", width: 880);
        var popup = dialog.Root.Add(new RateUsPopup { content = dialog.Content.SceneObject });
        AddWords(dialog.Body, Icons.Star, words);
        var stars = dialog.Body.Row(gap: 12, Align.Center).Tall(72);
        // The five stars are plain icons without a click handler; the player answers with the two
        // buttons below them.
        foreach (var _ in Enumerable.Range(0, 5))
        {
            stars.Icon(Icons.Star, 64, Theme.Gold);
        }

        var row = dialog.Body.Row();
        row.Button("Rate it", popup.OnYesButtonPressed, ButtonStyle.Primary).Flex();
        row.Button("Not now", popup.OnNoButtonPressed).Flex();
        return popup;
    }

    public static DiscordPopup BuildCommunity(RectTransform layer)
    {
        var words = ContentData.Read<CommunityText>(ServicesContent.File, "community");
        var dialog = layer.Dialog("Community", width: 960);
        var body = dialog.Body;
        // AddWords takes a PromptText, so the title and text are repacked from the larger
        // community record.
        AddWords(body, Icons.Chat, new PromptText(words.Title, words.Text));

        // The rewards and claimed rows have the same height, so showing one in place of the other
        // leaves the dialog's height as it was.
        var rewards = body.Well("Rewards").Tall(112).AsRow(40, new Edges(Theme.Padding, 0), Align.Center);
        var claimed = body.Well("Claimed").Tall(112).AsRow(Theme.Gap, align: Align.Center);
        claimed.Icon(Icons.Check, 48, Palette.Health);
        claimed.Label(words.Claimed, 30, Palette.Health).Strong();

        // The initialiser runs in the order written, so the Amount calls place refined materials,
        // intel tokens and catalysts from first to last in the row. Fill runs after it and takes
        // the reward values from the community/rewards entry.
        var popup = dialog.Root.Add(new DiscordPopup
        {
            content = dialog.Content.SceneObject,
            rewardsObj = rewards.SceneObject,
            claimedObj = claimed.SceneObject,
            refinedMaterialsText = rewards.Amount(Icons.RefinedMaterials, size: 34),
            intelTokensText = rewards.Amount(Icons.IntelTokens, size: 34),
            catalystsText = rewards.Amount(Icons.Catalysts, size: 34),
            noAddressPopup = ServicesContent.NoAddressPopup,
        }.Fill(ServicesContent.File, "community/rewards"));

        var row = body.Row();
        var join = row.Button(DiscordPopup.JoinDiscordText, popup.OnJoinButtonClick, ButtonStyle.Reward).Flex();
        // The popup keeps the join button's label so that it can change the wording later.
        popup.buttonText = join.TextLabel();
        row.Button("Not now", popup.OnNoButtonClick).Flex();
        return popup;
    }

    public static StandInAdvert BuildAdvert(RectTransform layer)
    {
        var root = layer.Node("Advert");
        var content = root.Node("Content");
        // The cover blocks presses from reaching the screens beneath while the advert is up.
        content.Box(Palette.Void.WithAlpha(0.96f)).Named("Cover").Blocking();
        var column = content.Node("Middle").At(Align.Center).Sized(1100, 560).AsColumn(Theme.Padding, align: Align.Center);
        column.Icon(Icons.Video, 120, Theme.Accent);
        var heading = column.Title().Centered();
        column.Paragraph(ContentData.Read<string>(ServicesContent.File, "advert/standIn"), Theme.Muted).Centered();
        var track = column.Bar(20).Wide(720);
        var countdown = column.Label(size: 30).Centered();
        // The heading, countdown and bar are made before this component because its initialiser
        // takes them; the Close button comes after because it calls the component.
        var advert = root.Add(new StandInAdvert
        {
            content = content.SceneObject,
            heading = heading,
            countdown = countdown,
            fill = track.Filling(Theme.Accent),
        });
        column.Button("Close", advert.Close, icon: Icons.Close).KeyedAfterText(Controls.Back).Wide(280);
        return advert;
    }

    /// <summary>
    /// Adds its parts to the end of the body, so it must be called before a dialog's other rows for
    /// the title to stand on top.
    /// </summary>
    private static void AddWords(Image body, Sprite icon, PromptText words)
    {
        var header = body.Row();
        header.Icon(icon, 48, Theme.Accent);
        header.Heading(words.Title).Flex();
        body.Rule();
        body.Paragraph(words.Text);
    }

    private sealed record PromptText(string Title, string Text);

    /// <summary>
    /// The rewards stay a raw JSON element here, since the popup gets its amounts through Fill and
    /// not from this record.
    /// </summary>
    private sealed record CommunityText(string Title, string Text, string Claimed, System.Text.Json.JsonElement Rewards);
}
