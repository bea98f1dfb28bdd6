namespace Quorvel.UI.Statuses;

/// <summary>A row of status icons. The statuses themselves add and remove theirs.</summary>
public class BaseStatusTab : Component
{
    [Authored] internal RectTransform statusesParent = null!;
    [Authored] internal RectTransform statusesPool = null!;
    [Authored] internal BaseStatusIcon[] statuses = [];

    private DamageableObject? _unit;

    /// <summary>Shows a unit's statuses in place of those of the unit before.</summary>
    public void BuildStatuses(DamageableObject unit)
    {
        // Or the earlier unit's statuses would take the new one's icons with them when they end.
        for (var i = 0; i < _unit?.Statuses.Count; i++)
        {
            _unit.Statuses[i].ForgetStatusTab();
        }

        ClearStatusTab();
        _unit = unit;
        unit.HandleStatusUI(this);
    }

    public BaseStatusIcon? AddStatus(string statusIdentifier, float duration, float currentProgress, int stacks)
    {
        var icon = Find(statusIdentifier);
        icon?.Transform.SetParent(statusesParent, keepWorldPose: false);
        icon?.StartStatus(duration, currentProgress, stacks);
        return icon;
    }

    public void RemoveStatus(string statusIdentifier) => RemoveStatus(Find(statusIdentifier));

    public void RemoveStatus(BaseStatusIcon? icon)
    {
        if (icon.Exists())
        {
            icon.FinalizeStatus();
            icon.Transform.SetParent(statusesPool, keepWorldPose: false);
        }
    }

    public void ClearStatusTab()
    {
        foreach (var icon in statuses)
        {
            if (icon.IsActive)
            {
                RemoveStatus(icon);
            }
        }
    }

    private BaseStatusIcon? Find(string identifier)
    {
        foreach (var icon in statuses)
        {
            if (icon.Identifier == identifier)
            {
                return icon;
            }
        }

        Logger.Error("Didn't find searched status with identifier " + identifier);
        return null;
    }
}
