/*
 * Checks that faulty JSON is refused with a message that leads to the fault, and that the shipped
 * art can be read at all.
 */
namespace Engine.Tests;

public sealed class ContentTests
{
    /// <summary>
    /// In turn: an unknown field, a missing one, a wrong type, a vector that is too short, an
    /// unknown enum name and a null inside a list, which is named by its index.
    /// </summary>
    [Theory]
    [InlineData("""{ "count": 1, "at": [1, 2], "cuont": 2 }""", "cuont")]
    [InlineData("""{ "at": [1, 2] }""", "count")]
    [InlineData("""{ "count": "many", "at": [1, 2] }""", "count")]
    [InlineData("""{ "count": 1, "at": [1] }""", "at")]
    [InlineData("""{ "count": 1, "at": [1, 2], "ease": "Sideways" }""", "ease")]
    [InlineData("""{ "count": 1, "at": [1, 2], "names": ["one", null] }""", "names[1]")]
    public void A_fault_names_its_file_and_field(string json, string field)
    {
        var fault = Assert.Throws<ContentException>(() => Content.Parse<Entry>(json, "data/wave.json"));

        Assert.StartsWith($"data/wave.json: {field}: ", fault.Message);
    }

    [Fact]
    public void Every_shipped_sheet_and_figure_loads()
    {
        Assert.All(SvgSheet.Names, name => SvgSheet.Load(name));
        Assert.All(Figure.Names, name => Figure.Load(name));
    }

    /// <summary>
    /// Count and At have no default, so JSON must give them; the other two may be left out.
    /// </summary>
    private sealed record Entry(int Count, Vector2 At, Ease Ease = Ease.Linear, string[]? Names = null);
}
