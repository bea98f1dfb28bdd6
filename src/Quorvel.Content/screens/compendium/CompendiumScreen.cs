/*
 * Builds the compendium window in three parts: the list on the left, the stage in the middle and
 * the texts on the right. AddTo puts a CompendiumManager on the window's root with the list's
 * content and settings, and a TriviaPanel on the body. AddStage, AddAbout and AddTrivia then each
 * fill some of that panel's fields, so it has to exist before they are called. The window's
 * content starts hidden.
 */
namespace Quorvel.Content;

/// <summary>The compendium's window: the list, the entry's model, and its texts with the trivia below.</summary>
internal static class CompendiumScreen
{
    private const float ListWidth = 448;
    /// <summary>
    /// With ListWidth, this also sets the stage's margins, so widening either side narrows the
    /// stage.
    /// </summary>
    private const float TextWidth = 696;
    private const float AboutHeight = 312;
    /// <summary>
    /// The number of dots made, whichever entry is shown; a sixth trivia would have no dot to be
    /// chosen by.
    /// </summary>
    private const int MostTrivia = 5;

    /// <summary>
    /// Synthesised on the first read and kept, so building the window again reuses the same clips.
    /// </summary>
    private static AudioClipData[] ClaimSounds => field ??=
        Synth.Variants("Trivia claimed", 1, Synth.Notes(Wave.Triangle, 0.06f, 0.45f, 659, 880, 1319)).At(0.3f);

    public static void AddTo(SceneBuilder scene)
    {
        var window = scene.Layer(ScreenLayer.Compendium).Window("Compendium");
        var top = window.Content.Add(new CompendiumTopPanel());
        // Back is there because this window is made without turning it off, as the campaign's
        // window does.
        window.Back!.OnClick(top.OnCampaignButtonPressed);
        window.Corner.Button("Quit game", top.QuitApplication, icon: Icons.Door).Sized(248, 64);

        var list = window.Body.Panel("Categories").Dock(Align.Left, ListWidth).List(gap: 12).Fill(new Edges(Theme.Gap, Theme.Gap, 8, Theme.Gap));
        // On the root and not on the content, which is hidden here, so the manager is not hidden
        // along with the panel it is given.
        window.Root.Add(new CompendiumManager
        {
            dataSO = CompendiumContent.Book,
            settings = CompendiumList.Settings,
            compendiumPanel = window.Content.Hidden(),
            categoriesParent = list.Content,
            previewPrefab = CompendiumModels.Room,
        });

        var panel = window.Body.Add(new TriviaPanel
        {
            receivedDotSprite = CompendiumArt.Claimed,
            pendingDotSprite = CompendiumArt.Pending,
            emptyDotSprite = CompendiumArt.Locked,
            claimSounds = ClaimSounds,
        });
        AddStage(window.Body.Node("Stage").Fill(new Edges(ListWidth, 0, TextWidth, 0)), panel);
        var texts = window.Body.Node("Texts").Dock(Align.Right, TextWidth);
        AddAbout(texts.Panel("About").Dock(Align.Top, AboutHeight), panel);
        AddTrivia(texts.Panel("Trivia").Fill(new Edges(0, AboutHeight + Theme.Gap, 0, 0)), panel);
    }

    private static void AddStage(RectTransform stage, TriviaPanel panel)
    {
        stage.Icon(Shapes.Glow, 760, Theme.Accent.WithAlpha(0.2f)).At(Align.Center, 0, 24);
        stage.Icon(Shapes.ThinRing, 600, Theme.Accent.WithAlpha(0.07f)).At(Align.Center, 0, 24);
        stage.TurningPicture(CompendiumModels.Picture, CompendiumModels.DragName).At(Align.Center).Sized(672, 840);
        // Added last, so it lies over the turning picture once shown. It shares the ring's centre
        // and, at 544 in a ring of 600, leaves 28 on each side.
        panel.previewImage2d = stage.Icon(null, 544).At(Align.Center, 0, 24).Hidden();
    }

    private static void AddAbout(Image about, TriviaPanel panel)
    {
        about.AsColumn(gap: 8, padding: Theme.Padding);
        panel.typeText = about.Caption("", Theme.Accent);
        panel.nameText = about.Title();
        panel.descriptionText = about.Paragraph("", Theme.Muted);
    }

    private static void AddTrivia(Image trivia, TriviaPanel panel)
    {
        trivia.AsColumn(padding: Theme.Padding);
        var dots = trivia.Row(Theme.Padding).Tall(72);
        dots.Heading("Trivia").Flex();
        // Ids run from 0 to 4 and match the dots' places in the array, while the names shown in
        // the scene run from 1 to 5.
        panel.triviaDots = [.. Enumerable.Range(0, MostTrivia).Select(id => AddDot(dots, panel, id))];
        trivia.Rule();

        // No height of its own and a share of what is left: a long text scrolls inside the page
        // and does not push the reward and bonus lines down.
        var page = trivia.Node("Page").Tall(0).Flex();
        panel.triviaScrollRect = page.List();
        panel.triviaText = panel.triviaScrollRect.Content.Paragraph();

        // Lies in the same page as the trivia text, so the two are alternatives: the panel gets a
        // reference to each.
        var locked = page.Column(gap: 12, Align.Center).Named("Condition");
        locked.Row(align: Align.Center).Icon(Icons.Lock, 64, Theme.Faint);
        locked.Caption("To unlock").Centered();
        panel.unlockConditionText = locked.Label("", 28).Centered();
        panel.unlockConditionPanel = locked.RectTransform;

        var claim = trivia.Well("Reward").Tall(112).AsRow(padding: new Edges(Theme.Padding, 0, 20, 0));
        claim.Frame(Palette.Amber.WithAlpha(0.55f));
        // Zero width plus the free space makes a long bonus wrap beside the Claim button, where
        // its full length could otherwise squeeze the button.
        panel.claimBonusText = claim.Label("", Theme.SmallText, Palette.Amber).Strong().Wrapped().Wide(0).Flex();
        claim.Button("Claim", panel.OnClaimButtonPressed, ButtonStyle.Reward).Wide(136);
        panel.claimBonusPanel = claim.RectTransform;

        (panel.firstBonusPanel, panel.firstBonusText) = AddBonusLine(trivia, Icons.Check, Palette.Health);
        (panel.secondBonusPanel, panel.secondBonusText) = AddBonusLine(trivia, Icons.Check, Palette.Health);
        (panel.noBonusesPanel, _) = AddBonusLine(trivia, Icons.Info, Theme.Faint, "No bonus until this trivia is claimed");
    }

    private static TriviaDot AddDot(StackLayout row, TriviaPanel panel, int id)
    {
        var dot = row.Icon(CompendiumArt.Locked, 60).Named($"Trivia {id + 1}");
        // The handler captures this call's own id, so each dot keeps reporting its own number.
        dot.Clickable(() => panel.OnEntryDotPressed(id));
        // The negative inset lets the ring stand out by 7 on each side, 74 across around a dot of
        // 60.
        return dot.Add(new TriviaDot { Background = dot, SelectionIndicator = dot.Image(Shapes.Ring, Theme.Accent).Fill(-7) });
    }

    /// <summary>
    /// Returns the line and its label apart, so that a caller can show or hide the one and write to
    /// the other. Lines with a changing text start empty; the one for no bonus has a fixed text,
    /// and its label is dropped.
    /// </summary>
    private static (RectTransform Line, Label Text) AddBonusLine(Image column, Sprite icon, Color color, string text = "")
    {
        var line = column.Well("Bonus").Tall(56).AsRow(padding: new Edges(Theme.Gap, 0));
        line.Icon(icon, 28, color);
        return (line.RectTransform, line.Label(text, color: color));
    }
}
