namespace Quorvel.Tests;

public sealed class LessonLedgerTests
{
    // Two ships: the signs, then supplies behind them; the brute, then health, then the sealed door behind it.
    private static readonly TutorialStepType[][] Ships =
    [
        [TutorialStepType.Movement, TutorialStepType.Parry, TutorialStepType.Dodge, TutorialStepType.ContainerAmmo],
        [TutorialStepType.Brute, TutorialStepType.PlayerHealth, TutorialStepType.DoorsScan],
    ];

    // A lesson is excused only when its moment never came while it waited, and then so is all that waited behind it on its
    // ship. One whose moment came and that never showed, or a lesson that comes to every run, is owed, and so is what follows.
    [Theory]
    [InlineData("Movement Parry Brute PlayerHealth DoorsScan", "Parry PlayerHealth", "Dodge ContainerAmmo")]
    [InlineData("Movement Parry Brute PlayerHealth DoorsScan", "Parry Dodge PlayerHealth", "")]
    [InlineData("Movement Parry Dodge ContainerAmmo Brute", "Parry Dodge", "PlayerHealth DoorsScan")]
    [InlineData("Movement Parry Dodge ContainerAmmo Brute DoorsScan", "Parry Dodge", "PlayerHealth")]
    [InlineData("Brute PlayerHealth DoorsScan", "PlayerHealth", "")]
    [InlineData("Movement Brute", "", "Parry Dodge ContainerAmmo PlayerHealth DoorsScan")]
    public void A_lesson_is_not_due_only_when_its_moment_never_came_while_it_waited(string shown, string met, string notDue)
    {
        var ledger = new LessonLedger();
        foreach (var step in Steps(met))
        {
            ledger.Meet(step);
        }

        Assert.Equal(Steps(notDue), ledger.NotDue(Ships, Steps(shown)));
    }

    private static List<TutorialStepType> Steps(string names) =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<TutorialStepType>)];
}
