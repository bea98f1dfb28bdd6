/*
 * Sums the updates due over ten seconds of frames. At 2 frames a second each frame spans 30
 * updates' time but yields only MostUpdatesAtOnce.
 */
using Quorvel.Desktop;

namespace Quorvel.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(144, 600)]
    [InlineData(60, 600)]
    [InlineData(25, 600)]
    [InlineData(2, 20 * FramePacer.MostUpdatesAtOnce)]
    public void Ten_seconds_hold_six_hundred_updates_unless_the_machine_is_far_too_slow(int framesPerSecond, int updates)
    {
        var pacer = new FramePacer();
        // Starts the pacer's clock at zero; what this call returns is not counted.
        pacer.TakeDue(0);
        Assert.Equal(updates, Enumerable.Range(1, framesPerSecond * 10).Sum(frame => pacer.TakeDue((double)frame / framesPerSecond)));
    }
}
