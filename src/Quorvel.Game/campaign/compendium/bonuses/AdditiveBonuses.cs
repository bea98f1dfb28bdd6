namespace Quorvel.Gameplay.Compendium;

// The bonuses that change the game: each shows its Value and adds its AdditiveValue to a stored value that play reads.

public sealed class IntBonusSO : BaseBonusSO
{
    public int Value;
    [Authored] public IntDataSO AppliedData = null!;
    public int AdditiveValue;

    public override string[] BonusValues => AsTexts(Value);

    public override void ApplyBonus() => AppliedData.Value = Scalar.AddSaturating(AppliedData.Value, AdditiveValue);
}

public sealed class FloatBonusSO : BaseBonusSO
{
    public float Value;
    [Authored] public FloatDataSO AppliedData = null!;
    public float AdditiveValue;

    public override string[] BonusValues => [Value.ToString()];

    public override void ApplyBonus() => AppliedData.Value += AdditiveValue;
}

public class DoubleIntBonusSO : BaseBonusSO
{
    public int Value1;
    public int Value2;
    [Authored] public IntDataSO AppliedData1 = null!;
    [Authored] public IntDataSO AppliedData2 = null!;
    public int AdditiveValue1;
    public int AdditiveValue2;

    public override string[] BonusValues => AsTexts(Value1, Value2);

    public override void ApplyBonus()
    {
        AppliedData1.Value = Scalar.AddSaturating(AppliedData1.Value, AdditiveValue1);
        AppliedData2.Value = Scalar.AddSaturating(AppliedData2.Value, AdditiveValue2);
    }
}

/// <summary>Despite its name, it too raises two whole numbers.</summary>
public sealed class DoubleFloatBonusSO : DoubleIntBonusSO;
