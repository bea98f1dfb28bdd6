namespace Quorvel.Gameplay.Player;

/// <summary>Points the cameras at each new character, and plays the opening shot of a player's very first level.</summary>
public sealed class CameraController : Component
{
    private const float GlideSeconds = 2;

    /// <summary>The game crawls after the opening shot, until the tutorial's first hint takes over the clock.</summary>
    private const float TimeScaleAfterSequence = 0.02f;

    [Authored] internal TutorialConfig tutorialConfig = null!;
    [Authored] internal VirtualCamera mainCamera = null!;
    [Authored] internal VirtualCamera tutorialCamera = null!;
    [Authored] internal CameraBrain cameraBrain = null!;

    private static CameraController? s_instance;

    private Routine? _tutorialCameraSequence;

    public static CameraController Instance => SceneSingleton.Find(ref s_instance);

    public bool SequenceInProgress { get; private set; }

    protected override void Awake()
    {
        s_instance = this;
        PlayerController.OnSpawn += FollowPlayer;
        Map.OnLoaded += OnMapLoaded;
        Map.OnUnloaded += OnMapUnloaded;
    }

    protected override void OnDestroy()
    {
        PlayerController.OnSpawn -= FollowPlayer;
        Map.OnLoaded -= OnMapLoaded;
        Map.OnUnloaded -= OnMapUnloaded;
    }

    private void FollowPlayer()
    {
        mainCamera.Follow = tutorialCamera.Follow = PlayerController.Instance!.Transform;
    }

    private void OnMapLoaded()
    {
        if (TutorialManager.Instance.IsTutorialFinished(TutorialStepType.Movement))
        {
            return;
        }

        SwitchTo(tutorialCamera, CameraBlend.Cut);
        CutsceneStripesCanvas.Instance.Initialize();
        StopRoutine(_tutorialCameraSequence);
        _tutorialCameraSequence = StartRoutine(TutorialCameraSequence());
    }

    private IEnumerator TutorialCameraSequence()
    {
        SequenceInProgress = true;
        CutsceneStripesCanvas.Instance.Show();
        Clock.TimeScale = 1;
        UICanvas.Instance.HideUI();
        yield return Wait.RealSeconds(tutorialConfig.cameraSequenceTimeToStartMoving);

        SwitchTo(mainCamera, CameraBlend.EaseInOut(GlideSeconds));
        yield return Wait.RealSeconds(tutorialConfig.cameraSequenceTimeToHideStripes);

        CutsceneStripesCanvas.Instance.Hide();
        yield return Wait.RealSeconds(tutorialConfig.cameraSequenceTimeToShowUI);

        SequenceInProgress = false;
        UICanvas.Instance.FadeInUI();

        // The walking hint has held the game since the level loaded, and goes on holding it.
        Clock.TimeScale = TutorialManager.TutorialIsInProgress ? 0 : TimeScaleAfterSequence;
    }

    // A level left during the opening shot must not leave the interface hidden, and the pointer with it.
    private void OnMapUnloaded()
    {
        if (SequenceInProgress)
        {
            StopRoutine(_tutorialCameraSequence);
            SequenceInProgress = false;
            CutsceneStripesCanvas.Instance.Hide();
            SwitchTo(mainCamera, CameraBlend.Cut);
            UICanvas.Instance.FadeInUI();
        }
    }

    private void SwitchTo(VirtualCamera camera, CameraBlend blend)
    {
        cameraBrain.DefaultBlend = blend;
        mainCamera.Priority = camera == mainCamera ? 1 : 0;
        tutorialCamera.Priority = 1 - mainCamera.Priority;
    }
}
