/*
 * Binds small JSON texts to a private table type and checks that the error starts with the file
 * name and the path to the bad value. The cases are an unknown field, an unknown enum name, text
 * for a number, and two numbers for a vector.
 */
using System.Text.Json;

namespace Quorvel.Tests;

public class ContentDataTests
{
    [Theory]
    [InlineData("""{"rows":[{"reech":1}]}""", "rows[0].reech")]
    [InlineData("""{"rows":[{"weapon":"Spoon"}]}""", "rows[0].weapon")]
    [InlineData("""{"rows":[{"reach":"far"}]}""", "rows[0].reach")]
    [InlineData("""{"rows":[{"offset":[1,2]}]}""", "rows[0].offset")]
    public void A_slip_in_a_data_file_names_the_file_and_the_field(string json, string expected)
    {
        var fault = Assert.Throws<InvalidDataException>(() => new JsonBinder("tuning.json").Read(JsonElement.Parse(json), typeof(Table), ""));
        Assert.StartsWith($"tuning.json: {expected}", fault.Message);
    }

    private sealed class Table
    {
        public List<Row> Rows { get; set; } = [];
    }

    private sealed class Row
    {
        public float Reach { get; set; }

        public WeaponType Weapon { get; set; }

        public Vector3 Offset { get; set; }
    }
}
