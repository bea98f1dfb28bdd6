namespace Quorvel.Gameplay;

/// <summary>A weapon's attack sets: which animator state is which blow. The first match in authored order wins.</summary>
public sealed class AnimatorAttackData
{
    [Authored] internal SetData[] attackSets = [];
    [Authored] internal string[] dashStates = [];
    [Authored] internal string[] finalAttackStates = [];

    private int[]? _dashStates;
    private int[]? _finalAttackState;

    public int[] DashStates => _dashStates ??= Array.ConvertAll(dashStates, Animator.Hash);
    public int[] FinalAttackState => _finalAttackState ??= Array.ConvertAll(finalAttackStates, Animator.Hash);

    public bool IsDashState(int animId) => Array.IndexOf(DashStates, animId) >= 0;

    public bool IsFinalAttack(int animId) => Array.IndexOf(FinalAttackState, animId) >= 0;

    /// <returns>The blow's combo index, or -1 when the state is no attack.</returns>
    public int GetAttackData(int animId, out AttackData? data)
    {
        foreach (var set in attackSets)
        {
            var comboId = set.GetAttackData(animId, out data);
            if (data is not null)
            {
                return comboId;
            }
        }

        data = null;
        return -1;
    }

    /// <summary>The first blow of a set, or an empty record when there is none.</summary>
    public AttackData GetDefaultData(int set) => set >= 0 && set < attackSets.Length ? attackSets[set].GetDefaultData() : new();

    /// <summary>One variant of a combo.</summary>
    public sealed class SetData
    {
        public AttackData[] AttacksData { get; set; } = [];

        public AttackData GetDefaultData() => AttacksData.Length > 0 ? AttacksData[0] : new();

        public int GetAttackCombo(int animStateHash) => GetAttackData(animStateHash, out _);

        public int GetAttackData(int animId, out AttackData? data)
        {
            foreach (var attack in AttacksData)
            {
                if (attack.StateId == animId)
                {
                    data = attack;
                    return attack.ComboId;
                }
            }

            data = null;
            return -1;
        }
    }

    /// <summary>One blow and the state that plays it.</summary>
    public sealed class AttackData
    {
        [Authored] internal string stateName = "";

        private int? _stateId;

        public int ComboId { get; set; }
        public AudioClipData? AudioClipData { get; set; }
        public AttackSettings AttackSettings { get; set; } = new();

        public int StateId => _stateId ??= Animator.Hash(stateName);
    }
}
