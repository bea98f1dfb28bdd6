namespace Quorvel.Gameplay;

/// <summary>Base of the things the player uses in a level: they wake as the player nears, and wear off once used.</summary>
public abstract class InteractivePropBase : BaseObject
{
    [Authored] internal Animator? animator;

    /// <summary>The outer sphere: the player is near.</summary>
    [Authored] internal SphereCollider activationTrigger = null!;

    /// <summary>The inner sphere: the player can use the prop.</summary>
    [Authored] internal SphereCollider interactionTrigger = null!;
    [Authored] internal float activationRange;
    [Authored] internal float interactionRange;
    [Authored] internal AudioClipData? audioClipOpen;
    [Authored] internal AudioClipData? audioClipClose;
    [Authored] internal string animOpenName = "";
    [Authored] internal string animCloseName = "";
    [Authored] internal string animInteractName = "";

    /// <summary>Use switches the prop's lights off.</summary>
    [Authored] internal bool controlEmission = true;
    [Authored] internal Color activeColor = new(0, 1, 0);
    [Authored] internal Color activeInTriggerColor = new(0, 1, 0);
    [Authored] internal Color inactiveColor = Color.White;
    [Authored] internal float activeEmissionIntensity = 1;
    [Authored] internal float activeInTriggerEmissionIntensity = 2;
    [Authored] internal float inactiveEmissionIntensity = 1;

    /// <summary>The share of the remaining difference in colour that is closed per second.</summary>
    [Authored] internal float colorLerpTime = 0.75f;
    [Authored] internal Renderer? emissiveTargetRenderer;

    // Whose inner spheres hold the player, latest last: using one prop hands the button to the next still in reach.
    private static readonly List<InteractivePropBase> InReach = [];

    private Renderer[] _renderers = [];
    private EasedEmission _emission;
    private bool _easesEmission;

    /// <summary>The usable prop whose inner sphere the player entered last.</summary>
    public static InteractivePropBase? Current
    {
        get => field.OrNone();
        set;
    }

    /// <summary>Used, or not usable.</summary>
    public bool WornOff { get; protected set; }

    private Color MaterialEmission => emissiveTargetRenderer?.Material?.Properties.GetColor(ShaderProperty.Emission) ?? default;

    public void ActivationRangeEnter() => React(activeInTriggerColor, activeInTriggerEmissionIntensity, audioClipOpen, animOpenName);

    public void ActivationRangeExit() => React(activeColor, activeEmissionIntensity, audioClipClose, animCloseName);

    public virtual void InteractionRangeEnter()
    {
        InReach.Remove(this);
        InReach.Add(this);
        if (!WornOff)
        {
            Current = this;
            PlayerController.Instance?.UpdateInteractionRanges();
        }
    }

    public virtual void InteractionRangeExit()
    {
        InReach.Remove(this);
        InReach.RemoveAll(prop => prop.IsNone());
        if (Current == this)
        {
            Current = InReach.LastOrDefault(prop => !prop.WornOff && prop.interactionTrigger.Enabled);
        }
    }

    public virtual void Interact()
    {
        // A fallen character has left no sphere, and so still has a prop in reach.
        if (WornOff || PlayerController.Instance is { IsAlive: false })
        {
            return;
        }

        activationTrigger.Enabled = interactionTrigger.Enabled = false;
        InteractionRangeExit();
        ActivationRangeExit();
        SetAnimator(Animator.Hash(animInteractName));
        TurnLightsOff();
        OnInteracted();
        WornOff = true;
        ResetColors(active: false);
    }

    public void ResetColors(bool active)
    {
        _emission.Color = MaterialEmission;
        _emission.Aim(active ? activeColor : inactiveColor, active ? activeEmissionIntensity : inactiveEmissionIntensity);
    }

    public void TurnLightsOff()
    {
        if (!controlEmission)
        {
            return;
        }

        foreach (var renderer in _renderers)
        {
            renderer.OwnMaterial?.Properties.SetFloat(ShaderProperty.EmissionPower, 0);
        }
    }

    public void SetAnimator(int triggerHash) => animator?.SetTrigger(triggerHash);

    protected virtual void OnInteracted()
    {
    }

    protected override void Awake()
    {
        (activationTrigger.Radius, activationTrigger.IsTrigger) = (activationRange, true);
        (interactionTrigger.Radius, interactionTrigger.IsTrigger) = (interactionRange, true);
        _renderers = GetComponentsInChildren<Renderer>();
        _easesEmission = emissiveTargetRenderer?.Material?.Properties.Has(ShaderProperty.Emission) == true;
        _emission.Aim(activeColor, activeEmissionIntensity);
        _emission.Intensity = activeEmissionIntensity;
    }

    protected override void Update()
    {
        if (_easesEmission)
        {
            _emission.Step(emissiveTargetRenderer!, colorLerpTime);
        }
    }

    private void React(Color color, float intensity, AudioClipData? sound, string trigger)
    {
        if (!WornOff)
        {
            _emission.Aim(color, intensity);
            AudioManager.Play(sound);
            SetAnimator(Animator.Hash(trigger));
        }
    }
}
