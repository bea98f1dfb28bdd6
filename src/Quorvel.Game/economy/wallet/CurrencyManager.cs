/*
 * Keeps the player's balances, looked up by currency type, and stores them in one file. Awake
 * builds the lookup and then reads the saved balances over the starting ones, so amounts can be
 * asked for only after it has run. AddCurrency and TryConsumeCurrency check their amount and pass
 * a signed change to Change, which clamps, saves and raises OnCurrencyChanged in that order.
 */
namespace Quorvel.Store;

/// <summary>The player's wallet. Every change is saved at once and then announced.</summary>
public sealed class CurrencyManager : Component
{
    private const string FileName = "/currency.json";

    private static CurrencyManager? s_instance;

    [Authored] internal List<Currency> currencies = [];

    /// <summary>
    /// Points to the same Currency objects as the list, so a change made through either is seen in
    /// both.
    /// </summary>
    private Dictionary<CurrencyType, Currency> _currencyDict = [];

    /// <summary>The currency, its balance before and its balance now.</summary>
    public static event Action<CurrencyType, int, int>? OnCurrencyChanged;

    public static CurrencyManager Instance => SceneSingleton.Find(ref s_instance);

    /// <summary>
    /// Throws for a type that the authored list lacks.
    /// </summary>
    public int GetCurrencyAmount(CurrencyType type) => _currencyDict[type].Value;

    public bool HasEnoughCurrency(CurrencyType type, int amount) => GetCurrencyAmount(type) >= amount;

    public Sprite GetCurrencyIcon(CurrencyType currencyType) => _currencyDict[currencyType].CurrencyIcon;

    public string GetCurrencyName(CurrencyType currencyType) => currencyType switch
    {
        CurrencyType.Catalysts => "Catalyst",
        CurrencyType.IntelTokens => "Intel Token",
        _ => $"Not Implemented for type {currencyType}",
    };

    public void AddCurrency(CurrencyType currencyType, int amount)
    {
        if (amount <= 0)
        {
            Log.Error("Tried to add negative or zero currency amount. Use TryConsumeCurrency() for decreasing currency.");
            return;
        }

        Change(currencyType, amount);
    }

    /// <summary>Spends the amount if the balance covers it. A negative price is refused, since it would pay out.</summary>
    public bool TryConsumeCurrency(CurrencyType currencyType, int amount)
    {
        if (amount < 0 || !HasEnoughCurrency(currencyType, amount))
        {
            return false;
        }

        Change(currencyType, -amount);
        return true;
    }

    protected override void Awake()
    {
        s_instance = this;
        // Throws if two authored entries share a currency type.
        _currencyDict = currencies.ToDictionary(currency => currency.CurrencyType);

        // Read by name, so that a currency this version does not know costs the player none of the others.
        if (SaveFiles.Read<Dictionary<string, int>>(FileName) is not { } stored)
        {
            return;
        }

        Log.Info("CurrencyManager loaded currencies from storage.");
        var mended = false;
        foreach (var currency in currencies)
        {
            var name = currency.CurrencyType.ToString();
            // TryGetValue runs in either case, so balance is already set when the next branch uses
            // it.
            if (stored.TryGetValue(name, out var balance) && balance < 0)
            {
                Log.Warning($"CurrencyManager: a balance of {balance} {name} cannot be; it starts from {currency.Value}.");
                stored[name] = currency.Value;
                mended = true;
            }
            else if (stored.ContainsKey(name))
            {
                // The setter clamps, so a saved balance above maxValue is lowered to it.
                currency.Value = balance;
            }
        }

        if (mended)
        {
            // Writes back the dictionary that was read, so entries with unknown names survive the
            // mending.
            SaveFiles.Write(FileName, stored);
        }
    }

    protected override void OnDestroy() => s_instance = null;

    private void Change(CurrencyType type, int amount)
    {
        var currency = _currencyDict[type];
        var previous = currency.Value;
        // Adding as long avoids wrapping: 2,000,000,000 + 1,000,000,000 saturates at 2,147,483,647
        // and is then clamped to maxValue, where an int sum would turn negative and end at
        // minValue.
        currency.Value = int.CreateSaturating((long)previous + amount);
        if (SaveFiles.Write(FileName, currencies.ToDictionary(entry => entry.CurrencyType, entry => entry.Value)))
        {
            Log.Info($"CurrencyManager stored: {SaveFiles.PathOf(FileName)}");
        }
        // Reports the balance after clamping, so the difference can be smaller than the amount: 95
        // plus 10 with a maximum of 100 announces 95 and 100.
        OnCurrencyChanged?.Invoke(type, previous, currency.Value);
    }
}
