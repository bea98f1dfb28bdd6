namespace Quorvel.Store;

/// <summary>The five currencies. Their names are the keys of the wallet's save file.</summary>
public enum CurrencyType
{
    RefinedMaterials = 0,
    VulturesScrips = 1,
    IntelTokens = 2,
    TransmissionTokens = 3,
    Catalysts = 4,
}
