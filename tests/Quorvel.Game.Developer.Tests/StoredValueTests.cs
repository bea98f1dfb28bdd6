/*
 * Checks the widgets that tie a settings key to a text field, a slider or a toggle, and the
 * developer page that shows them. The first three tests seed the store where needed, build a bare
 * widget with the helpers below and step the game once so that it loads its value. They then
 * change the widget and read the store back. The last test goes through the real page by pointer
 * and keyboard.
 */
namespace Quorvel.Tests;

public sealed class StoredValueTests
{
    [Fact]
    public void A_whole_number_field_stores_its_least_value_for_empty_or_lower_entries() => Scenario.RunEmpty(static game =>
    {
        SettingsStore.SetInt("laps", 4);
        // The least value 1 differs from the default 3, so an entry of "" that stores 1 shows
        // which of the two is used.
        var field = Build().Add(new ValueField { dataKey = "laps", minValue = 1, defaultValue = 3, inputField = Field() });
        game.Step();
        Assert.Equal("4", field.inputField.Text);
        foreach (var (typed, stored) in new[] { ("", 1), ("-6", 1), ("x", 1), ("7", 7) })
        {
            field.InputFieldChanged(typed);
            Assert.Equal(stored, SettingsStore.GetInt("laps"));
        }

        // Finishing an edit puts the stored value back into the box, so "junk" gives way to the 7
        // kept by the loop above.
        field.inputField.Text = "junk";
        field.InputFieldEditFinished("junk");
        Assert.Equal("7", field.inputField.Text);
    });

    [Fact]
    public void A_slider_keeps_hundredths_ignores_smaller_moves_and_reads_junk_as_a_half() => Scenario.RunEmpty(static game =>
    {
        // The stored 0.125 is cut to 0.12 on loading, and the later move to 0.124 is under a
        // hundredth away, so it leaves the store alone.
        SettingsStore.SetFloat("gain", 0.125f);
        var bar = Build().Add(new Slider { Min = 0, Max = 2 });
        var slider = bar.Add(new ValueSlider { dataKey = "gain", defaultValue = 1, slider = bar, inputField = Field() });
        game.Step();
        Assert.Equal((0.12f, "0.12"), (SettingsStore.GetFloat("gain"), slider.inputField.Text));

        bar.Value = 0.124f;
        game.Step();
        Assert.Equal(0.12f, SettingsStore.GetFloat("gain"));
        bar.Value = 0.731f;
        game.Step();
        Assert.Equal((0.73f, "0.73"), (SettingsStore.GetFloat("gain"), slider.inputField.Text));

        // The store still holds 0.73 until the next step. The 0.5 that follows is neither the
        // default nor the middle of the 0 to 2 range, both of which are 1.
        slider.InputFieldChanged("lots");
        Assert.Equal(0.73f, SettingsStore.GetFloat("gain"));
        game.Step();
        Assert.Equal(0.5f, SettingsStore.GetFloat("gain"));
    });

    [Fact]
    public void A_switch_reads_and_stores_one_or_zero() => Scenario.RunEmpty(static game =>
    {
        var holder = Build();
        var toggle = holder.Add(new Toggle());
        var value = holder.Add(new ValueSwitch { dataKey = "lights", defaultValue = true });
        game.Step();
        Assert.True(toggle.IsOn && value.Value);
        toggle.IsOn = false;
        // The fallback of 5 tells a stored 0 from a missing key, which would read as 5.
        Assert.Equal(0, SettingsStore.GetInt("lights", 5));
        toggle.IsOn = true;
        Assert.Equal(1, SettingsStore.GetInt("lights"));
    });

    [Fact]
    public void The_settings_page_edits_the_values_the_game_reads() => Scenario.Run(static game =>
    {
        DeveloperPanelTests.OpenPanels(game);
        game.Click("Settings");
        game.Click("Show values");
        game.Click(game.FindLabel("Axe unlocked").GetComponentInParent<Toggle>()!);
        Assert.Equal(1, SettingsStore.GetInt("Unlockable_Weapon__Axe"));
        var field = Scene.FindAll<ValueField>().Single(field => field.dataKey == CampaignManager.TutorialMapsKey);
        game.Click(field.inputField);
        // The field holds the stored count of a player past the training ships: clear it first.
        for (var i = field.inputField.Text.Length; i > 0; i--)
        {
            game.Press(Key.Backspace);
        }

        Input.SendText("3");
        game.Step();
        game.Press(Key.Enter);
        Assert.Equal(3, SettingsStore.GetInt(CampaignManager.TutorialMapsKey));
    });

    private static RectTransform Build() => TestCanvas.Open().Node("Widget").Sized(400, 48);

    private static TextField Field()
    {
        var field = TestCanvas.Open().Node("Field").Sized(160, 48);
        return field.Add(new TextField { Label = field.Add(new Label()) });
    }
}
