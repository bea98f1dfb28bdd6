namespace Quorvel.Tests;

// A file that reads but holds what the game never wrote: one of the wrong shape is kept aside, one with unknown values or
// keys may be; either way the game plays on and no other file loses anything.
public class WrongShapeSaveTests() : DamagedSaveTests(DamagedSaves.Damage.WrongShape);

public class UnknownValuesSaveTests() : DamagedSaveTests(DamagedSaves.Damage.UnknownValues);

public class UnknownKeysSaveTests() : DamagedSaveTests(DamagedSaves.Damage.UnknownKeys);
