/*
 * Puts one node per entry of MeleeWeapons.Settings into a single card and gives the list to the
 * panel, whose methods the stepper's arrows call.
 */
namespace Quorvel.Content;

/// <summary>Every melee weapon in turn, each shown by its drawing.</summary>
internal static class WeaponPage
{
    public static void Build(RectTransform page)
    {
        var column = page.Column(Theme.Gap).Fill();
        var panel = page.Add(new WeaponDebugPanel());
        column.Caption("Melee weapon");
        var middle = column.Stepper(panel.PreviousWeapon, panel.NextWeapon, "weapon", height: 320);
        var shown = middle.Card("Weapon").Flex();
        // The drawings lie on top of each other at the card's centre, so showing one means hiding
        // the rest. The list keeps the order of the settings.
        panel.weaponVariants = [.. MeleeWeapons.Settings.Select(weapon => Variant(shown, weapon))];
        panel.weaponNameText = column.Heading().Centered();
        column.Paragraph("Stepping equips the weapon at once, and unlocks it when it was locked.", Theme.Muted);
    }

    private static WeaponVariant Variant(Image card, WeaponSettingsSO weapon)
    {
        var node = card.Node(weapon.weaponType.ToString());
        node.Icon(Icons.Of(weapon.weaponType), 256).At(Align.Center);
        // The adaptation is the same for all variants, so they differ only by weapon.
        return node.Add(new WeaponVariant { displayName = weapon.displayName, weaponType = weapon.weaponType, adaptation = Adaptation.Electric });
    }
}
