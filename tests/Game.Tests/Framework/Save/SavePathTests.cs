/*
 * Puts something other than a regular file at the save's path and checks that loading neither
 * hangs nor fails. Kinds picks the obstacles the operating system can make, Make creates one of
 * them, and the test runs GlobalControl.LoadData against it on a real Stage. The obstacle must be
 * in place before the load. The same path is then saved to and read back, which works only if the
 * obstacle was really moved away.
 */
using System.Diagnostics;
using System.Net.Sockets;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework;

/// <summary>Whatever stands at the save's path in the player's folder, the game starts and can save again.</summary>
public class SavePathTests
{
    public static TheoryData<string> Kinds() => OperatingSystem.IsWindows()
        ? ["a folder", "a link to nowhere"]
        : ["a folder", "a named pipe", "a socket", "a link to nowhere", "a link to a device"];

    /// <summary>
    /// Returns what has to stay open while the obstacle is in use, or null when the entry on disk
    /// is enough by itself.
    /// </summary>
    private static IDisposable? Make(string kind, string path)
    {
        switch (kind)
        {
            // The folder gets a child, so it isn't empty and a plain delete of an empty directory
            // couldn't clear it.
            case "a folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                return null;
            case "a named pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }
                return null;
            case "a socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            case "a link to nowhere":
                File.CreateSymbolicLink(path, path + ".gone");
                return null;
            // Reading /dev/zero never reaches an end, so a load that followed this link and read
            // to the end wouldn't return.
            default:
                File.CreateSymbolicLink(path, "/dev/zero");
                return null;
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task WhatIsNotAReadableFileIsMovedAsideAndTheNextSaveIsWritten(string kind)
    {
        using var stage = new Stage();
        var path = Path.Combine(stage.Data, SaveFile.FileName);
        // Declared after the stage and so disposed before it: a socket is closed before the stage
        // deletes its folder.
        using var held = Make(kind, path);
        var g = stage.Global();

        // A pipe opened for reading waits for a writer: the load must not open it at all.
        var load = Task.Run(g.LoadData);
        // The load runs on another thread, so one that blocks fails here after ten seconds, with
        // the kind named, instead of hanging the test run.
        Assert.True(load == await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(10))), kind + " held the load");
        Assert.Equal("", g.PlayingLevelName);
        Assert.Single(Directory.GetFileSystemEntries(stage.Data, SaveFile.FileName + ".bad-*"));
        Assert.Contains(stage.Log.Lines, l => l.StartsWith("error: save unreadable") && l.Contains("moved to"));

        g.PlayingLevelName = "Level2";
        g.SaveData();
        Assert.Contains("Saved", stage.Log.Lines);
        Assert.Equal("Level2", SaveFile.Read(path, stage.Log)?.PlayingLevelName);
    }
}
