namespace Quorvel.EXP;

/// <summary>One owner's experience: gathered as pending during a level, then received, paid for and saved after it.</summary>
public abstract class EXPManager : Component
{
    [Authored] internal EXPConfiguration config = null!;

    private readonly List<PendingEXP> _pendingExps = [];
    private EXPData _expData = new();

    /// <summary>The source, how many events and their experience.</summary>
    public event Action<EXPSource, int, int>? OnExpAdded;

    public EXPConfiguration Config => config;

    public int EXP => _expData.EXP;

    public int Level => _expData.Level;

    protected string FileName { get; set; } = "/exp.json";

    public List<PendingEXP> GetPendingEXP() => _pendingExps;

    public int GetTotalPendingEXP() => _pendingExps.Aggregate(0, static (sum, pending) => Scalar.AddSaturating(sum, pending.EXP));

    public void AddEXP(EXPSource source, int instances, int exp)
    {
        if (Level == config.MaxLevel && EXP >= config.GetEXPLevel(Level).ToEXP)
        {
            return;
        }

        var entry = _pendingExps.Find(pending => pending.Source == source);
        if (entry == null)
        {
            entry = new PendingEXP(source);
            _pendingExps.Add(entry);
        }

        entry.Instances = Scalar.AddSaturating(entry.Instances, instances);
        entry.EXP = Scalar.AddSaturating(entry.EXP, exp);
        OnExpAdded?.Invoke(source, instances, exp);
        Log.Info($"Updated {entry}");
    }

    /// <summary>
    /// Adds the pending experience to the total. Each entry can raise the level by one at most. The experience, what its
    /// levels pay and the end of what was owed are kept together.
    /// </summary>
    public void ReceivePendingEXP()
    {
        using var received = SaveFiles.Together();
        Log.Info($"ReceivePendingEXP current EXP: {EXP}, Level:{Level}");
        foreach (var pending in _pendingExps)
        {
            Log.Info($"ReceivePendingEXP adding {pending.Source} EXP: {pending.EXP}");
            _expData.EXP = Scalar.AddSaturating(_expData.EXP, pending.EXP);
            var levelEnd = config.GetEXPLevel(Level).ToEXP;
            if (EXP > levelEnd && Level < config.MaxLevel)
            {
                GainLevel();
            }
            else if (EXP > levelEnd)
            {
                _expData.EXP = levelEnd;
            }
        }

        _pendingExps.Clear();
        Log.Info($"ReceivePendingEXP finished EXP: {EXP} Level: {Level}");
        Save();
        OwedEXP.Settle(FileName);
    }

    public void Load()
    {
        var stored = SaveFiles.Read<EXPData>(FileName, data => data.EXP >= 0 && data.Level >= 1 && data.Level <= config.MaxLevel);
        _expData = stored ?? new EXPData();
        if (stored != null)
        {
            Log.Info($"Loaded EXP from {FileName}, {_expData}");
        }
    }

    public void Save()
    {
        if (SaveFiles.Write(FileName, _expData))
        {
            Log.Info($"Written EXP to {FileName}, {_expData}");
        }
    }

    public void Clear() => SaveFiles.Delete(FileName);

    /// <summary>The level is won: what it has earned so far is owed, and kept with its other rewards until it is received.</summary>
    protected void OwePending()
    {
        if (_pendingExps.Count > 0)
        {
            OwedEXP.Owe(FileName, _pendingExps);
        }
    }

    /// <summary>Receives, at a start, what an earlier game won and did not pay before it ended.</summary>
    protected void ReceiveOwed()
    {
        if (OwedEXP.IsOwed(FileName))
        {
            Log.Info($"Receiving the experience still owed to {FileName}");
            _pendingExps.Clear();
            _pendingExps.AddRange(OwedEXP.For(FileName));
            ReceivePendingEXP();
        }
    }

    protected int EXPFor(EXPSource source) => config.GeEXpSourceConfiguration(source).EXP;

    protected void DropPendingEXP() => _pendingExps.Clear();

    private static void Pay(CurrencyType currency, int amount)
    {
        if (amount > 0)
        {
            CurrencyManager.Instance.AddCurrency(currency, amount);
        }
    }

    private void GainLevel()
    {
        _expData.Level++;
        Log.Info($"ReceivePendingEXP level upgraded to {Level}");
        var reached = config.GetEXPLevel(Level);
        Pay(CurrencyType.IntelTokens, reached.RewardIT);
        Pay(CurrencyType.RefinedMaterials, reached.RewardRM);
        Pay(CurrencyType.Catalysts, reached.RewardCatalyst);
    }
}
