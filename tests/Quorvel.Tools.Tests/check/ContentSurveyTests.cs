/*
 * Spoils one content file and checks that the survey reports the fault it causes in many templates
 * as a single error.
 */
using System.Text.Json.Nodes;

namespace Quorvel.Tests;

public class ContentSurveyTests
{
    [Fact]
    public void A_fault_that_takes_down_many_templates_is_one_problem_naming_where_it_was_met() => Scenario.RunEmpty(static game =>
    {
        game.StopsOnError = false;
        KindCheckTests.Edit("enemies/retcher.json", json => json["Vomit"] = new JsonObject());

        _ = new ContentSurvey(game);

        var fault = Assert.Single(game.Errors, error => error.Contains("Vomit", StringComparison.Ordinal));
        // Three templates are named and the others only counted.
        Assert.Matches(@"^\S+, \S+, \S+ and \d+ more do not build: InvalidDataException: enemies/retcher.json: Vomit", fault);
    });
}
