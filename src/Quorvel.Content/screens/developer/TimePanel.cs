/*
 * Builds the hidden bar and returns its component for the caller to keep. The row comes first
 * because the component refers to its parts, and the buttons' actions come last because they call
 * the component.
 */
using System.Globalization;

namespace Quorvel.Content;

/// <summary>The time-scale panel that the speed hack shows at the top of the screen.</summary>
internal static class TimePanel
{
    public static SpeedHackPanel Build(RectTransform layer)
    {
        var time = ContentData.Read<TimeSteps>(DeveloperScreen.File, "time");
        var root = layer.Panel("Time scale").At(Align.Bottom, -48, 8).Sized(960, 88).Hidden();
        var row = root.Row(Theme.Gap, Align.Center).Fill(new Edges(Theme.Gap, 0));
        row.Icon(Icons.Timer, 32, Theme.Accent);
        var scale = row.Heading().Wide(96);
        // A row of its own for the step and preset buttons, so that folding can leave the timer,
        // the scale and the fold button in place.
        var content = row.Row(8, Align.Center).Flex();
        var fold = row.Button("^").Sized(64, 64);
        var panel = root.Add(new SpeedHackPanel { contentPanel = content.SceneObject, timeScaleText = scale, foldIconText = fold.TextLabel() });
        fold.OnClick(panel.FoldInOut);
        foreach (var step in time.Steps)
        {
            // Steps show their sign: 0.25 reads "+0.25", -0.5 reads "-0.5". The invariant culture
            // keeps the decimal point.
            content.Button(step.ToString("+0.##;-0.##", CultureInfo.InvariantCulture), () => panel.AddTimeScale(step)).Sized(104, 64);
        }

        foreach (var preset in time.Presets)
        {
            content.Button($"×{preset.ToString(CultureInfo.InvariantCulture)}", () => panel.SetTimeScale(preset)).Sized(104, 64);
        }

        return panel;
    }

    private sealed record TimeSteps(float[] Steps, float[] Presets);
}
