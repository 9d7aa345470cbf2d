/*
 * Covers what the program reads from its command line and how a named content folder is accepted.
 * A theory parses argument lists and compares the folder, the verbose flag and the arguments set
 * aside as unknown, while a separate fact runs the folder lookup on a temporary directory.
 */
using FifthNight.Game;

namespace FifthNight.Desktop.Tests;

public class LaunchOptionsTests
{
    public static TheoryData<string[], string?, bool, string[]> Cases => new()
    {
        // arguments, content folder, verbose, ignored
        { [], null, false, [] },
        { ["--verbose", "--content", "/opt/game/content"], "/opt/game/content", true, [] },
        // What a desktop may add to a launch is named and ignored; an option without its value too.
        { ["-psn_0_12345", "--content"], null, false, ["-psn_0_12345", "--content"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheCommandLineNamesTheContentAndTheVerbosity(string[] args, string? content, bool verbose, string[] unknown)
    {
        var options = LaunchOptions.Parse(args);
        Assert.Equal((content, verbose), (options.Content, options.Verbose));
        Assert.Equal(unknown, options.Unknown);
    }

    [Fact]
    public void AGivenContentFolderIsUsedAndOneWithoutScenesIsRefusedByName()
    {
        var folder = Directory.CreateTempSubdirectory("fifthnight-content-").FullName;
        try
        {
            // The folder exists but is still empty, so only the missing scenes subfolder can cause
            // the refusal. Once that is created, the same path comes back unchanged.
            var error = Assert.Throws<DirectoryNotFoundException>(() => ContentFolder.Find(folder));
            Assert.Contains(folder, error.Message);
            Directory.CreateDirectory(Path.Combine(folder, "scenes"));
            Assert.Equal(folder, ContentFolder.Find(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
