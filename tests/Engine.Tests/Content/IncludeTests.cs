/*
 * Builds small scenes from XML written to a temporary folder and checks how includes fill in
 * fragment parameters and how patches change what was included. The constructor writes two shared
 * fragments, where the canvas includes the room and passes its own value on. Each test then gives
 * Load a scene body, which is wrapped, saved, prepared and built into a world, and looks at the
 * resulting roots or at the errors thrown.
 */
using FifthNight.Engine.Content;
using FifthNight.Engine.Platform;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Engine.Tests.Content;

/// <summary>Includes with parameters, and patches that place what they add, read from a small content folder.</summary>
public sealed class IncludeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case has its own folder and Dispose
    /// removes it.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("fifthnight-include-").FullName;

    public IncludeTests()
    {
        Write("room.xml", """
            <fragment params="night">
              <object name="Room">
                <object name="关卡" />
                <object name="Sign"><Label Text="第{night}夜 {other}" /></object>
                <object name="Shelf"><object name="A" /><object name="C" /></object>
              </object>
            </fragment>
            """);
        // The value is filled in both in the inner include's attribute and in the patch. With
        // night 2 the room gets 2 as well, and its child 关卡 is renamed 关卡2.
        Write("canvas.xml", """
            <fragment params="night">
              <object name="Canvas">
                <include file="room.xml" night="{night}"><patch path="关卡" name="关卡{night}" /></include>
              </object>
            </fragment>
            """);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void EachIncludeReadsTheFragmentWithItsOwnValuesAndPassesThemOn()
    {
        var roots = Load("""
            <include file="canvas.xml" night="2" />
            <include file="canvas.xml" night="5" name="Canvas5" />
            """);

        Assert.NotNull(roots["Canvas"].Find("Room/关卡2"));
        Assert.NotNull(roots["Canvas5"].Find("Room/关卡5"));
        // Only declared names are replaced; other braces are the text's own.
        Assert.Equal("第2夜 {other}", roots["Canvas"].Find("Room/Sign")!.Get<Label>()!.Text);
        Assert.Equal("第5夜 {other}", roots["Canvas5"].Find("Room/Sign")!.Get<Label>()!.Text);
    }

    [Fact]
    public void APatchPutsWhatItAddsBeforeTheNamedChildOrLast()
    {
        var roots = Load("""
            <include file="room.xml" night="1">
              <patch path="Shelf" before="C"><object name="B" /></patch>
              <patch path="Shelf"><object name="D" /></patch>
            </include>
            """);

        // B is placed by name ahead of C, while D, whose patch names no place, goes to the end.
        Assert.Equal(["A", "B", "C", "D"], roots["Room"].Find("Shelf")!.Children.Select(c => c.Name));
    }

    [Theory]
    [InlineData("""<include file="room.xml" />""", "needs a value for its parameter night")]
    [InlineData("""<include file="room.xml" night="1"><patch path="Shelf" before="Z"><object name="B" /></patch></include>""", "no child \"Z\"")]
    [InlineData("""<include file="bad.xml" name="x" />""", "parameter name is named like an include attribute")]
    public void AMissingValueAMissingPlaceOrABadNameIsAnError(string body, string message)
    {
        // Written for every case, but only the body that includes it reads it.
        Write("bad.xml", """<fragment params="name"><object name="R" /></fragment>""");
        var e = Assert.Throws<ContentException>(() => Load(body));
        Assert.Contains(e.Errors, error => error.Message.Contains(message, StringComparison.Ordinal));
    }

    /// <summary>The scene's roots as built, by name.</summary>
    private Dictionary<string, SceneObject> Load(string body)
    {
        Write("s.xml", $"<scene name=\"s\">{body}</scene>");
        var world = new World(log: new MemoryLog());
        // Root names are the dictionary's keys, so two roots of one name would throw here. That is
        // why a second include of the same fragment needs a name of its own.
        return new ContentLibrary(root).Prepare("s").Build(world).ToDictionary(r => r.Name);
    }

    private void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.Combine(root, "scenes"));
        File.WriteAllText(Path.Combine(root, "scenes", file), text);
    }
}
