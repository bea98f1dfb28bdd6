/*
 * Passes command lines to LaunchOptions.Run, whose callback stands where the game would start.
 * Unusable ones must throw a StartFailure with a readable message; a sound one must hand the
 * callback its parsed options.
 */
using Quorvel.Desktop;

namespace Quorvel.Tests;

public sealed class LaunchOptionsTests
{
    [Theory]
    [InlineData(new[] { "--seed", "abc" }, "--seed takes a whole number.")]
    [InlineData(new[] { "--frames", "0" }, "--frames takes a whole number of at least 1.")]
    [InlineData(new[] { "--frames", "1e3" }, "--frames takes a whole number of at least 1.")]
    [InlineData(new[] { "--size", "5x" }, "--size takes WIDTHxHEIGHT")]
    [InlineData(new[] { "--windowed" }, "Unrecognized command or argument '--windowed'")]
    [InlineData(new[] { "--screenshot", "" }, "--screenshot takes the name of a file in a folder that exists.")]
    [InlineData(new[] { "--screenshot", "/no/such/folder/shot.png" }, "--screenshot takes the name of a file in a folder that exists.")]
    [InlineData(new[] { "--screenshot", "/tmp" }, "--screenshot takes the name of a file in a folder that exists.")]
    [InlineData(new[] { "--data-dir", "" }, "--data-dir takes a folder.")]
    public void A_command_line_the_game_cannot_use_is_told_in_plain_words(string[] arguments, string told)
    {
        // If the arguments were accepted, the callback would return 0, nothing would be thrown and
        // the case would fail.
        var failure = Assert.Throws<StartFailure>(() => LaunchOptions.Run(arguments, _ => 0));
        Assert.StartsWith(told, failure.Message);
        // Keeps .NET type names out of what the player reads.
        Assert.DoesNotContain("System.", failure.Message);
    }

    [Fact]
    public void A_sound_command_line_reaches_the_game_as_given()
    {
        LaunchOptions? given = null;
        LaunchOptions.Run(["--seed", "-7", "--frames", "300", "--size", "640x480", "--data-dir", "saves"], options =>
        {
            given = options;
            return 0;
        });
        // The seed -7 must be read as a value despite its leading dash. The last null is the
        // screenshot, which was not asked for.
        Assert.Equal(new LaunchOptions("saves", -7, new WindowSize(640, 480), 300, null), given);
    }
}
