/*
 * Checks which lines ConsoleLog writes and that a failing writer never makes a log call throw. The
 * second test has no assert, because an exception that escapes is what fails it.
 */
using FifthNight.Engine.Platform;

namespace FifthNight.Engine.Tests.Platform;

public class ConsoleLogTests
{
    [Theory]
    [InlineData(false, "warn: w\nerror: e\n")]
    [InlineData(true, "i\nwarn: w\nerror: e\n")]
    public void TraceLinesReachTheConsoleOnlyWhenVerbose(bool verbose, string expected)
    {
        // A fixed newline keeps the expected text the same on every platform.
        var console = new StringWriter { NewLine = "\n" };
        var log = new ConsoleLog(verbose, console);
        log.Info("i");
        log.Warn("w");
        log.Error("e");
        Assert.Equal(expected, console.ToString());
    }

    /// <summary>
    /// The full-disk case needs the /dev/full device, so it is listed only where that exists.
    /// </summary>
    public static TheoryData<string> Broken() => File.Exists("/dev/full")
        ? ["a full disk", "a closed stream", "a writer that throws"]
        : ["a closed stream", "a writer that throws"];

    private static TextWriter Writer(string kind)
    {
        switch (kind)
        {
            case "a full disk":
                // AutoFlush sends each write on at once; otherwise the text would sit in the
                // buffer and the error would not show during the log call.
                return new StreamWriter("/dev/full") { AutoFlush = true };
            case "a closed stream":
                var closed = new StringWriter();
                closed.Dispose();
                return closed;
            default:
                return new Throwing();
        }
    }

    [Theory]
    [MemberData(nameof(Broken))]
    public void ALineThatCantBeWrittenIsDropped(string kind)
    {
        var log = new ConsoleLog(verbose: true, Writer(kind));
        // Repeated to show that one failed line doesn't make later calls throw.
        for (var i = 0; i < 3; i++)
        {
            log.Info("i");
            log.Warn("w");
            log.Error("e");
        }
    }

    private sealed class Throwing : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        /// <summary>
        /// TextWriter's other synchronous Write and WriteLine overloads end up here by default, so
        /// this one override makes them fail.
        /// </summary>
        public override void Write(char value) => throw new IOException("No space left on device");
    }
}
