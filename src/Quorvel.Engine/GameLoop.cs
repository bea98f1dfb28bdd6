namespace Quorvel.Engine;

/// <summary>One update of the whole game, the same with and without a window. The host calls it sixty times a second.</summary>
public static class GameLoop
{
    public static void Step()
    {
        Clock.BeginFrame();
        Scene.LoadRequested();
        ReadInput();
        Callbacks.RunStarts();
        while (Clock.NextFixedStep())
        {
            StepPhysics();
        }

        Callbacks.Run(Hooks.Update);
        Routine.ResumeAll(RoutinePhase.Update);
        Callbacks.RunStarts();
        Animate();
        Callbacks.Run(Hooks.LateUpdate);
        Present();
        Routine.ResumeAll(RoutinePhase.EndOfFrame);
        Scene.DestroyDoomed();
        Application.EndFrame();
    }

    private static void ReadInput()
    {
        Input.BeginFrame();
        CanvasPointer.Update();
        InputAction.UpdateAll();
    }

    private static void StepPhysics()
    {
        Callbacks.Run(Hooks.FixedUpdate);
        if (Physics.AutoSimulation)
        {
            Physics.Step(Clock.FixedDelta);
        }

        Routine.ResumeAll(RoutinePhase.PhysicsStep);
    }

    /// <summary>Tweens, navigation agents, then animation with its root motion.</summary>
    private static void Animate()
    {
        Tween.AdvanceAll();
        Dynamics.PlaceObjects(Physics.AutoSimulation ? Clock.FixedStepProgress : 1);
        NavCrowd.Update(Clock.Delta);
        Animator.StepAll();
    }

    /// <summary>Cameras, particles, sound, then the canvas layout.</summary>
    private static void Present()
    {
        CameraBrain.UpdateAll();
        ParticleSystem.SimulateAll(Clock.Delta);
        AudioMixer.Advance();
        Layout.Update();
    }
}
