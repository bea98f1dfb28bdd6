namespace Quorvel.UI;

/// <summary>
/// The root of the interface. It holds the top-level windows (see UICanvas.Windows.cs), hides or fades the whole interface,
/// turns a click beside the controls into an attack, and owns the developer's keyboard shortcuts.
/// </summary>
public sealed partial class UICanvas : CanvasElement
{
    private const int FadeInFrames = 20;

    private static UICanvas? s_instance;

    private WeaponController? _weaponController;
    private bool _animateFadeIn;
    private bool _freezeOn;
    private bool _freezeShown;
    private bool _uiOn = true;

    public static UICanvas Instance => SceneSingleton.Find(ref s_instance);

    public InventoryManager Inventory => InventoryManager.Instance;

    public WeaponController? WeaponController => _weaponController = _weaponController.OrNone() ?? Scene.Find<WeaponController>();

    private CanvasGroup Group => field ??= Require<CanvasGroup>();

    public void HideUI() => SetShown(false);

    public void FadeInUI() => _animateFadeIn = true;

    public void ToggleUI() => SetShown(_uiOn = !_uiOn);

    /// <summary>
    /// Flips the freeze as the player sees it. A hint holds the game by itself and needs the pointer, so under one the press
    /// is kept, and the game stays still or runs on as it says once the hint closes.
    /// </summary>
    public void ToggleFreeze()
    {
        _freezeOn = !_freezeOn;
        ApplyFreeze();
    }

    private void ApplyFreeze()
    {
        var held = TutorialManager.TutorialIsInProgress;
        var frozen = _freezeOn && !held;
        if (frozen != _freezeShown)
        {
            (_freezeShown, Group.BlocksPointer) = (frozen, !frozen);
        }

        if (!held)
        {
            Clock.TimeScale = frozen ? 0 : 1;
        }
    }

    // A hint that closes gives the game back its time; a freeze still on takes it again.
    private void OnTutorialShown(bool shown)
    {
        if (_freezeOn || _freezeShown)
        {
            ApplyFreeze();
        }
    }

    // A freeze is for looking at a level: one left on when the level ends would hold the chart still and deaf to clicks.
    private void ReleaseFreeze()
    {
        if (_freezeOn || _freezeShown)
        {
            (_freezeOn, _freezeShown, Clock.TimeScale, Group.BlocksPointer) = (false, false, 1, true);
        }
    }

    /// <summary>A click is the attack's key: it attacks only while the attack button is offered, and never on a control.</summary>
    public void PerformAttack()
    {
        var inWindow = Input.Pointer == Vector2.Clamp(Input.Pointer, Vector2.Zero, Screen.Size);
        if (inWindow && !TutorialManager.TutorialIsInProgress && !CanvasPointer.IsOverControl
            && PlayerController.Instance is { } player && player.AttackAction.attackAction?.KeysAct != false)
        {
            player.AttackAction.Attack();
        }
    }

    protected override void Awake()
    {
        s_instance = this;
        PrepareWindows();
        WeaponController.ControllerInitialized += OnControllerInitialized;
        TutorialManager.OnTutorialEnd += OnTutorialEnd;
        TutorialManager.OnTutorialShown += OnTutorialShown;
        Map.OnLoaded += OnMapLoaded;
        Map.OnUnloaded += ReleaseFreeze;
    }

    protected override void OnDestroy()
    {
        s_instance = null;
        WeaponController.ControllerInitialized -= OnControllerInitialized;
        TutorialManager.OnTutorialEnd -= OnTutorialEnd;
        TutorialManager.OnTutorialShown -= OnTutorialShown;
        Map.OnLoaded -= OnMapLoaded;
        Map.OnUnloaded -= ReleaseFreeze;
    }

    protected override void Update()
    {
        if (_animateFadeIn)
        {
            Group.Alpha += 1f / FadeInFrames;
            _animateFadeIn = Group.Alpha < 1;
            Group.BlocksPointer |= !_animateFadeIn && !_freezeShown;
        }

        ReadShortcuts();
    }

    private void ReadShortcuts()
    {
        if (Input.WasPressed(Key.I))
        {
            ToggleUI();
        }

        if (Input.WasPressed(Key.P))
        {
            ToggleFreeze();
        }

        if (Input.WasPressed(Key.U))
        {
            RestartSceneButtonPressed();
        }

        if (Input.WasPressed(Key.O))
        {
            Screen.CursorVisible = !Screen.CursorVisible;
        }
    }

    private void SetShown(bool shown) => (Group.Alpha, Group.BlocksPointer) = (shown ? 1 : 0, shown);

    private void OnControllerInitialized(WeaponController controller) => _weaponController = controller;

    private void OnTutorialEnd(TutorialStepType step)
    {
        if (step == TutorialStepType.MeleeAttack)
        {
            objectiveHUD.Show();
        }
    }

    private void OnMapLoaded()
    {
        if (TutorialManager.TutorialDisabled || TutorialManager.Instance.IsTutorialFinished(TutorialStepType.MeleeAttack))
        {
            objectiveHUD.Show();
        }

        if (CampaignManager.Instance.IsTutorialCompleted())
        {
            skipTutorialButton?.SetActive(false);
        }
    }
}
