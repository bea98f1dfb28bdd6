namespace Quorvel.Gameplay;

public abstract partial class DamageableObject
{
    // A list, walked by index: there are five kinds at most, and a status may add another while the list is walked.
    private readonly List<BaseStatus> _statuses = [];
    private readonly List<BaseStatus> _statusRemoveQueue = [];

    /// <summary>A status with a new identifier was added; stacking raises nothing.</summary>
    public event Action<BaseStatus>? StatusAdded;

    public IReadOnlyList<BaseStatus> Statuses => _statuses;

    public BaseStatus? GetStatus(string identifier)
    {
        foreach (var status in _statuses)
        {
            if (status.Identifier == identifier && !_statusRemoveQueue.Contains(status))
            {
                return status;
            }
        }

        return null;
    }

    public void AddStatus(BaseStatus status)
    {
        if (GetStatus(status.Identifier) is { } active)
        {
            active.StackStatus(status);
            return;
        }

        // A status that is added again before its removal was carried out simply stays.
        if (!_statusRemoveQueue.Remove(status))
        {
            _statuses.Add(status);
        }

        status.InitializeStatus(this);
        StatusAdded?.Invoke(status);
    }

    /// <summary>Drops a status after the next status pass, without undoing its effects.</summary>
    public void RemoveStatus(string identifier)
    {
        if (GetStatus(identifier) is { } status)
        {
            _statusRemoveQueue.Add(status);
        }
    }

    /// <summary>Called by a status that has ended itself.</summary>
    public void FinalizeStatus(BaseStatus status) => _statusRemoveQueue.Add(status);

    /// <summary>Lists what is already running on a tab that starts showing this unit.</summary>
    public void HandleStatusUI(BaseStatusTab statusTab)
    {
        foreach (var status in _statuses)
        {
            status.HandleUIOnStart(statusTab);
        }
    }

    private void UpdateStatuses()
    {
        for (var i = 0; i < _statuses.Count; i++)
        {
            _statuses[i].UpdateStatus();
        }

        foreach (var status in _statusRemoveQueue)
        {
            _statuses.Remove(status);
        }

        _statusRemoveQueue.Clear();
    }
}
