namespace Quorvel.Actions;

/// <summary>The designer data of one action: its animator state and one setting per step.</summary>
public class BaseActionData<T> : Config
    where T : BaseActionSetting
{
    private int _animStateId;
    private int _animTriggerId;

    public string AnimationStateName { get; set; } = "";

    /// <summary>A trigger that the action resets when it is interrupted.</summary>
    public string AnimationTriggerName { get; set; } = "";

    public T[] Settings { get; set; } = [];

    public int AnimationStateId => _animStateId != 0 ? _animStateId : _animStateId = Animator.Hash(AnimationStateName);
    public int AnimationTriggerId => _animTriggerId != 0 ? _animTriggerId : _animTriggerId = Animator.Hash(AnimationTriggerName);

    public T? GetFirstSetting() => Settings.Length > 0 ? Settings[0] : null;
}

public class BaseActionData : BaseActionData<BaseActionSetting>;
