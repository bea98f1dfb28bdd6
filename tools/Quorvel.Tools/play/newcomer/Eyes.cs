using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Tools;

/// <summary>
/// The newcomer's only reading of the game: what the window shows. Enemies, props, doors and arrows count only while they are
/// inside the camera's view and nothing solid stands between them and the character; texts and buttons only while they can be
/// read on the canvas. Everything else the newcomer knows, it remembers from here.
/// </summary>
internal static partial class Eyes
{
    /// <summary>In metres above the deck: where a person looks at a body or a door.</summary>
    private const float ChestHeight = 1.1f;

    /// <summary>A door or prop is solid itself: the line of sight ends this far short of it, in metres.</summary>
    private const float ShortOf = 0.8f;

    private const float ReadingMargin = 0.02f;

    private static readonly Dictionary<BaseEnemy, EnemyCounterAttackUI?> signs = [];

    /// <summary>One look, over the props, doors and arrows of the level when there is one.</summary>
    public static Glance Look(Map? map)
    {
        var labels = Sight.ReadableLabels();
        bool Shows(string text) => labels.Exists(label => label.PlainText.Contains(text, StringComparison.OrdinalIgnoreCase));
        var hud = Scene.Find<ObjectiveHUD>();
        var objective = hud is not null && labels.Contains(hud.objectiveLabel) ? hud.objectiveLabel.PlainText : "";
        var count = hud is not null && labels.Contains(hud.numberLabel) ? hud.numberLabel.PlainText : "";
        var interact = Scene.Find<InteractButton>();
        return new Glance(
            [.. BaseEnemy.AllEnemyInstances.Where(enemy => enemy.IsAlive && enemy.SceneObject.ActiveInHierarchy && Sees(enemy.Transform.Position, 0))
                .Select(enemy => new SeenEnemy(enemy, enemy.Transform.Position.Flat, Hero.GapTo(enemy), SignOver(enemy)))],
            [.. Of<InteractivePropBase>(map).Where(prop =>
                prop.SceneObject.ActiveInHierarchy && !prop.WornOff && Sees(prop.Transform.Position, ShortOf))],
            [.. Of<Door>(map).Where(door => Sees(door.Transform.Position, ShortOf))],
            [.. Of<ExitDecal>(map).Where(arrow => Sees(arrow.Transform.Position, 0))
                .Select(arrow => new SeenArrow(arrow.Transform.Position.Flat, arrow.Transform.Forward.Flat.Normalized))],
            [.. Of<DoorScanner>(map).Where(pad => pad.SceneObject.ActiveInHierarchy && Sees(pad.Transform.Position, 0))
                .Select(pad => pad.Transform.Position.Flat)],
            HintIn(labels),
            objective,
            SecondsLeft().Match(count) is { Success: true } left ? int.Parse(left.Groups[1].Value, CultureInfo.InvariantCulture) : null,
            interact is not null && Sight.IsVisible(interact.content.Transform),
            Shows("SCANNING PROGRESS"),
            Scene.Find<ScanningProgress>() is { } scan && scan.goBackPanel.ActiveInHierarchy,
            HealthShown());
    }

    /// <summary>The hint whose box can be read now, if any. Every style's report reads it the same way.</summary>
    public static SeenHint? HintIn(List<Label> labels)
    {
        var manager = TutorialManager.Instance.OrNone();
        var record = manager is null ? null : Array.Find(manager.tutorialsUI, record =>
            record.tutorialTooltip.SceneObject.ActiveInHierarchy && record.tutorialTooltip.title is { } title && labels.Contains(title));
        if (record is null)
        {
            return null;
        }

        var tooltip = record.tutorialTooltip;
        var texts = new[] { tooltip.title, tooltip.description, tooltip.requirement }.Where(label => label is not null && labels.Contains(label));
        var words = texts.Sum(label => label!.PlainText.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length);
        var requirement = tooltip.requirement is { } asked && labels.Contains(asked) ? asked.Text : "";
        return new SeenHint(record.Step, words, KeyName().Match(requirement) is { Success: true } named ? ControlNamed(named.Groups[1].Value) : null);
    }

    /// <summary>Any hint box that has come up, whether or not it can be read yet; cheap enough for every frame.</summary>
    public static bool AnyHintUp => TutorialManager.Instance.OrNone() is { } manager
        && Array.Exists(manager.tutorialsUI, record => record.tutorialTooltip.SceneObject.ActiveInHierarchy);

    private static T[] Of<T>(Map? map) where T : Component => map?.GetComponentsInChildren<T>() ?? [];

    private static Control? ControlNamed(string key)
    {
        var index = Controls.Player.Actions.ToList().FindIndex(action => action.KeyName == key);
        return index < 0 ? null : (Control)index;
    }

    // Inside the picture, and nothing solid on the straight line from the character to it.
    private static bool Sees(Vector3 point, float shortOf)
    {
        if (CameraHelper.MainGameplayCamera.OrNone()?.GetComponent<Camera>() is not { } camera)
        {
            return false;
        }

        var chest = point.Flat + Vector3.Up * ChestHeight;
        var onView = camera.WorldToViewport(chest);
        if (onView.Z <= 0 || onView.X is < ReadingMargin or > 1 - ReadingMargin || onView.Y is < ReadingMargin or > 1 - ReadingMargin)
        {
            return false;
        }

        var eye = Hero.Position + Vector3.Up * ChestHeight;
        var toward = chest - eye;
        var end = toward.Length() <= shortOf ? eye : chest - toward.Normalized * shortOf;
        return !Physics.Linecast(eye, end, LayerMask.Of(Layers.Environment));
    }

    private static Sign SignOver(BaseEnemy enemy)
    {
        if (!signs.TryGetValue(enemy, out var ui))
        {
            signs[enemy] = ui = enemy.GetComponentInChildren<EnemyCounterAttackUI>(includeInactive: true);
        }

        // The white sign and the red one differ in colour: the white has as much green as red.
        return ui is { IsShown: true } ? ui.image.Color.G > 0.5f ? Sign.Counter : Sign.Dodge : Sign.None;
    }

    // The bar's label at the top left: "3 / 12".
    private static float HealthShown()
    {
        var text = Scene.Find<PlayerHUD>()?.healthText.PlainText ?? "";
        var parts = text.Split('/', StringSplitOptions.TrimEntries);
        return parts.Length == 2 && float.TryParse(parts[0], out var health) && float.TryParse(parts[1], out var most) && most > 0
            ? health / most
            : 1;
    }

    // The escape's countdown under the objective: "95 s left".
    [GeneratedRegex(@"(\d+) s left")]
    private static partial Regex SecondsLeft();

    [GeneratedRegex("<b>(.+?)</b>")]
    private static partial Regex KeyName();
}
