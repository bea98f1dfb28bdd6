/*
 * Drives one component through its life cycle by comparing flags with the state of its object.
 * Refresh is called whenever something that matters has changed, and works out which callbacks are
 * due; NotifyDestroyed ends the cycle for good. Both go through Call, which logs whatever a
 * callback throws, so one failing component does not stop the others.
 */
namespace Quorvel.Engine;

public abstract partial class Component
{
    private bool hasWoken;
    private bool hasEnded;

    internal bool HasStarted { get; private set; }

    /// <summary>The per-frame lists that hold this component now.</summary>
    internal Hooks Listed { get; set; }

    /// <summary>Runs whichever of wake, enable and disable the current flags call for.</summary>
    internal void Refresh()
    {
        if (SceneObject is null || hasEnded)
        {
            return;
        }

        if (SceneObject.ActiveInHierarchy && !hasWoken)
        {
            hasWoken = true;
            Call(Hooks.Awake);
        }

        if (!SceneObject.ActiveInHierarchy)
        {
            // Only an inactive object stops routines here; a disabled component on an active
            // object keeps them.
            StopAllRoutines();
        }

        // Awake may have switched the object off or disabled or destroyed this component, so
        // everything is read again.
        var shouldRun = SceneObject.ActiveInHierarchy && enabled && !hasEnded;
        if (shouldRun == IsActiveAndEnabled)
        {
            return;
        }

        // The flag changes before the callback, so a nested Refresh compares against the new
        // state.
        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            Callbacks.Enlist(this);
        }

        Call(shouldRun ? Hooks.Enable : Hooks.Disable);
    }

    internal void NotifyDestroyed()
    {
        if (hasEnded)
        {
            return;
        }

        // This runs OnDisable through Refresh, which does nothing once hasEnded is set, so the
        // order matters.
        Enabled = false;
        hasEnded = true;
        if (hasWoken)
        {
            Call(Hooks.Destroy);
        }

        StopAllRoutines();
    }

    internal void Call(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Update:
                    Update();
                    break;
                case Hooks.FixedUpdate:
                    FixedUpdate();
                    break;
                case Hooks.LateUpdate:
                    LateUpdate();
                    break;
                case Hooks.Awake:
                    Awake();
                    break;
                case Hooks.Enable:
                    OnEnable();
                    break;
                case Hooks.Start:
                    // Set first, so a Start that throws still counts as done and is not repeated.
                    HasStarted = true;
                    Start();
                    break;
                case Hooks.Disable:
                    OnDisable();
                    break;
                case Hooks.Destroy:
                    OnDestroy();
                    break;
                case Hooks.Focus:
                    OnFocusChanged(Application.HasFocus);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
