/*
 * Builds two windows from the screen kit in code, a sample of its parts and a sheet of icons, and
 * then shows the shared popup. Parts and IconSheet only build and return a window; Show draws,
 * pictures and destroys it, so one window is gone before the next is made. The popup belongs to
 * the canvas and is closed by a click instead.
 */
namespace Quorvel.Tools;

/// <summary>The screen kit's parts, every icon, and the screens that all features share.</summary>
internal sealed class KitShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        game.StartGame();
        var top = (RectTransform)UICanvas.Instance.Transform;
        Show(game, "parts", Parts(top));
        Show(game, "icons", IconSheet(top));

        UICanvas.Instance.GenericPopup.Show(
            new PopupData { title = "Confirm purchase", message = "Trade <b>{0}</b> scrips for a catalyst?", buttonTexts = ["Trade", "Cancel"] },
            Icons.Catalysts,
            120);
        game.Step(frames: 2);
        game.Shot("popup");
        game.Click("Cancel");
    }

    /// <summary>
    /// Takes over the window it is given and destroys it at once after the shot, so callers must
    /// not use it afterwards. Two frames run first, which gives the new layout time to settle.
    /// </summary>
    private static void Show(GameDriver game, string name, Window window)
    {
        game.Step(frames: 2);
        game.Shot(name);
        window.Root.SceneObject.DestroyNow();
    }

    private static Window Parts(RectTransform top)
    {
        var window = top.Window("Screen kit");
        foreach (var currency in Enum.GetValues<CurrencyType>())
        {
            window.Corner.Amount(Icons.Of(currency), "1 250");
        }

        window.Corner.IconButton(Icons.Gear).Sized(64);
        // The inset of 624 keeps the column clear of the 600 wide side panel docked further down,
        // with 24 left between them.
        var left = window.Body.Column().Fill(new Edges(0, 0, 624, 0));
        left.TabRow(_ => { }, "Weapons", "Skills", "Modules");
        var grid = left.List().Flex().Content.Grid(280, 280);
        // The weapons are listed twice to fill the grid with more cards. The index runs on through
        // both halves and the tier wraps every five cards: index 4 is Tier 5, index 5 is Tier 1
        // again.
        foreach (var (index, weapon) in Enum.GetValues<WeaponType>().Concat(Enum.GetValues<WeaponType>()).Index())
        {
            var card = grid.Card().AsColumn(8, Theme.Padding, Align.Center);
            card.Icon(Icons.Of(weapon), 152);
            card.Label(weapon.ToString()).Strong().Centered();
            card.Caption($"Tier {index % 5 + 1}", Theme.Grade(index % 5)).Centered();
            // Only the second card shows its frame, so a framed card can be compared with plain
            // neighbours.
            card.Frame().SceneObject.SetActive(index == 1);
        }

        // The side panel stacks its parts from top to bottom in the order of these calls, and the
        // spacer pushes the buttons to the lower end.
        var side = window.Body.Panel().Dock(Align.Right, 600).AsColumn(padding: 32);
        side.Caption("Two-handed", Palette.Amber);
        side.Title("Hammer");
        side.Paragraph("Made for <b>seized</b> bulkheads. Slow, but what it hits <color=#ffa62b>stays hit.</color> 3<size=60%>x", Theme.Muted);
        side.Rule();
        side.Bar().Filling(Palette.Health).Amount = 0.6f;
        side.Slider().Value = 0.3f;
        var row = side.Row();
        row.Toggle("Auto-equip").Flex().IsOn = true;
        row.KeyBadge(Controls.Dodge);
        row.TextField().Text = "12.5";
        side.Spacer();
        side.Button("Equip", style: ButtonStyle.Primary, icon: Icons.Check);
        side.Button("Buy", style: ButtonStyle.Reward, icon: Icons.Catalysts);
        side.Button("Abandon", style: ButtonStyle.Danger);
        var pair = side.Row();
        pair.Button("Modules").Flex();
        // Made non-interactable to show a disabled button next to a working one.
        pair.Button("Locked").Flex().Interactable = false;
        return window;
    }

    private static Window IconSheet(RectTransform top)
    {
        var window = top.Window("Icons", hasBack: false);
        var grid = window.Body.Grid(120, 120, gap: 8);
        // Goes through the whole icon list, so an icon added there appears on the sheet without a
        // change here.
        foreach (var icon in Icons.All)
        {
            grid.Card().Icon(icon, 96);
        }

        return window;
    }
}
