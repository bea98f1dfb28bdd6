namespace Quorvel.Engine;

/// <summary>Input actions that are switched on and off together.</summary>
public sealed class InputActionSet(params InputAction[] actions) : Asset
{
    public IReadOnlyList<InputAction> Actions => actions;

    public void Enable() => Array.ForEach(actions, static action => action.Enable());

    public void Disable() => Array.ForEach(actions, static action => action.Disable());
}
