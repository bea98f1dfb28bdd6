namespace Quorvel.Tests;

// A file that cannot be read or parsed is kept aside as it was, and the game plays on without it.
public class EmptySaveTests() : DamagedSaveTests(DamagedSaves.Damage.Empty);

public class CutShortSaveTests() : DamagedSaveTests(DamagedSaves.Damage.CutShort);

public class RandomBytesSaveTests() : DamagedSaveTests(DamagedSaves.Damage.RandomBytes);

public class NullSaveTests() : DamagedSaveTests(DamagedSaves.Damage.Null);
