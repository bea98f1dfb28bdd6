/*
 * Lets a developer cycle the adaptation and the skill on each key while playing. UpdateData sorts
 * the carried skills into six lists, by adaptation and by active or passive, then reads the
 * current choice back from SkillsManager into the labels. The step methods go the other way: they
 * pick a neighbour, hand it to SkillsManager and refresh the display. UpdateData runs when the
 * panel is enabled and on the Update after a character spawns, because the lists hold that
 * character's own skill objects.
 */
namespace Quorvel.UI;

/// <summary>Switches the character's adaptation and the skills on its two keys, among every skill it carries.</summary>
public sealed class AbilitiesDebugPanel : Component
{
    [Authored] internal InputAction primaryAction = null!;
    [Authored] internal InputAction secondaryAction = null!;
    [Authored] internal Label adaptationText = null!;
    [Authored] internal SkillDisplay primarySkill = null!;
    [Authored] internal SkillDisplay secondarySkill = null!;
    [Authored] internal SkillDisplay primaryPassive = null!;
    [Authored] internal SkillDisplay secondaryPassive = null!;

    private readonly List<PlayerSkillAction> _electricActiveSkills = [];
    private readonly List<PlayerSkillAction> _electricPassiveSkills = [];
    private readonly List<PlayerSkillAction> _plasmaActiveSkills = [];
    private readonly List<PlayerSkillAction> _plasmaPassiveSkills = [];
    private readonly List<PlayerSkillAction> _nitrogenActiveSkills = [];
    private readonly List<PlayerSkillAction> _nitrogenPassiveSkills = [];
    private Adaptation _currentAdaptation = Adaptation.Electric;
    /// <summary>
    /// Set by OnSpawn and consumed by the next Update; a spawn while the panel is disabled stays
    /// noted until Update runs again.
    /// </summary>
    private bool _characterChanged;

    public Adaptation CurrentAdaptation => _currentAdaptation;

    public void UpdateData()
    {
        // The lists come first: FetchCurrentAdaptation looks at their counts to decide whether to
        // show the active skills.
        RebuildLists();
        FetchCurrentAdaptation();
    }

    public void NextAdaptation() => StepAdaptation(1);

    public void PreviousAdaptation() => StepAdaptation(-1);

    public void NextSkill(bool isPrimary) => StepSkill(isPrimary, forward: true);

    public void PreviousSkill(bool isPrimary) => StepSkill(isPrimary, forward: false);

    protected override void Awake() => PlayerController.OnSpawn += OnSpawn;

    protected override void OnDestroy() => PlayerController.OnSpawn -= OnSpawn;

    protected override void OnEnable() => UpdateData();

    // Every level makes the character anew, and its skills wake just after it announces itself.
    protected override void Update()
    {
        if (_characterChanged)
        {
            _characterChanged = false;
            UpdateData();
        }
    }

    private void OnSpawn() => _characterChanged = true;

    private void RebuildLists()
    {
        foreach (var list in new[] { _electricActiveSkills, _electricPassiveSkills, _plasmaActiveSkills, _plasmaPassiveSkills, _nitrogenActiveSkills, _nitrogenPassiveSkills })
        {
            list.Clear();
        }

        // Skills that no longer exist are left out, and one whose adaptation has no list is
        // dropped by the null-conditional Add.
        foreach (var skill in SkillsManager.AllSkills.Where(static skill => skill.Exists()))
        {
            (skill.Settings.IsPassive ? PassiveSkills(skill.Settings.Adaptation) : ActiveSkills(skill.Settings.Adaptation))?.Add(skill);
        }
    }

    private void FetchCurrentAdaptation()
    {
        // The first source with a skill wins: passives, then the primary key, then the secondary,
        // with Electric when the character has none of them.
        _currentAdaptation = SkillsManager.CurrentPassiveSkills.FirstOrDefault()?.Settings.Adaptation
            ?? SkillsManager.PrimarySkill?.Settings.Adaptation
            ?? SkillsManager.SecondarySkill?.Settings.Adaptation
            ?? Adaptation.Electric;
        adaptationText.Text = _currentAdaptation.ToString();
        ShowPassives();
        if (ActiveSkills(_currentAdaptation) is { Count: > 0 })
        {
            ShowActive(SkillsManager.PrimarySkill, primarySkill);
            ShowActive(SkillsManager.SecondarySkill, secondarySkill);
        }
    }

    private void StepAdaptation(int step)
    {
        var all = Enum.GetValues<Adaptation>();
        // Adding the length keeps the sum from going negative on a step back: with three values,
        // index 0 and step -1 give (0 - 1 + 3) % 3 = 2, the last one.
        var index = (Array.IndexOf(all, _currentAdaptation) + step + all.Length) % all.Length;
        _currentAdaptation = all[index];
        // Handed over before ShowPassives, which reads the passives from SkillsManager and not
        // from the lists here.
        SkillsManager.SetAdaptation(_currentAdaptation);
        adaptationText.Text = _currentAdaptation.ToString();
        ShowPassives();
        Log.Warning("TODO: Set default skills on adaptation change");
    }

    private void StepSkill(bool isPrimary, bool forward)
    {
        // Sorted afresh on each step, so the choice is made among the skills carried now.
        RebuildLists();
        if (ActiveSkills(_currentAdaptation) is not { Count: > 0 } list)
        {
            return;
        }

        var (own, other) = isPrimary ? (SkillsManager.PrimarySkill, SkillsManager.SecondarySkill) : (SkillsManager.SecondarySkill, SkillsManager.PrimarySkill);
        // Positions in the active list of p, the key being changed, and o, the other key; -1 means
        // an empty key or a skill outside this list. From -1, forward starts at the first skill
        // and backward at the last.
        var (p, o, n) = (IndexIn(list, own), IndexIn(list, other), list.Count);
        var candidate = forward ? Forward(p, n) : Backward(p, n);
        // The two keys must not hold the same skill, so a candidate on the other key is skipped.
        // With three skills, p = 0 and o = 1, forward first gives 1 and then 2. With p = 0 and o =
        // 2, backward first gives 2 and then 1.
        if (candidate == o)
        {
            candidate = forward ? Forward(p + 1, n) : Backward(o, n);
            // Still the other key's skill, which happens when the list has a single skill, so the
            // key keeps what it has.
            if (candidate == o)
            {
                return;
            }
        }

        var skill = list[candidate];
        // The skill takes the action of the key it is put on; one that last sat on the other key
        // would otherwise still answer to that key.
        skill.InputAction = isPrimary ? primaryAction : secondaryAction;
        if (isPrimary)
        {
            SkillsManager.SetPrimarySkill(skill);
        }
        else
        {
            SkillsManager.SetSecondarySkill(skill);
        }

        SkillButton.SetSkill(skill.Settings, isPrimary);
        (isPrimary ? primarySkill : secondarySkill).Show(skill.Settings);
    }

    private static int Forward(int position, int count) => (position + 1) % count;

    private static int Backward(int position, int count) => position - 1 < 0 ? count - 1 : position - 1;

    private static int IndexIn(List<PlayerSkillAction> list, PlayerSkillAction? skill) => skill is null ? -1 : list.IndexOf(skill);

    private void ShowPassives()
    {
        var passives = SkillsManager.CurrentPassiveSkills;
        if (passives.Count > 0)
        {
            primaryPassive.Show(passives[0].Settings);
        }

        if (passives.Count > 1)
        {
            secondaryPassive.Show(passives[1].Settings);
        }
    }

    private static void ShowActive(PlayerSkillAction? skill, SkillDisplay display)
    {
        if (skill is not null)
        {
            display.Show(skill.Settings);
        }
    }

    /// <summary>
    /// Null for an adaptation without a list; callers treat that like an empty one.
    /// </summary>
    private List<PlayerSkillAction>? ActiveSkills(Adaptation adaptation) => adaptation switch
    {
        Adaptation.Electric => _electricActiveSkills,
        Adaptation.Plasma => _plasmaActiveSkills,
        Adaptation.Nitrogen => _nitrogenActiveSkills,
        _ => null,
    };

    private List<PlayerSkillAction>? PassiveSkills(Adaptation adaptation) => adaptation switch
    {
        Adaptation.Electric => _electricPassiveSkills,
        Adaptation.Plasma => _plasmaPassiveSkills,
        Adaptation.Nitrogen => _nitrogenPassiveSkills,
        _ => null,
    };
}
