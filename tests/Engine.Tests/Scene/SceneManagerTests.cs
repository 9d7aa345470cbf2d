/*
 * Checks how World.Scenes swaps one scene for another, both on the next tick and through a gated
 * background load. The nested Scenes class is the source: it lists two names and builds a few
 * empty root objects for each, so no content is read from disk. Scene changes take effect inside
 * Tick, which is why the tests look at the world both before and after it.
 */
using FifthNight.Engine.Platform;
using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Tests.Scene;

public class SceneManagerTests
{
    private readonly World world = new(log: new MemoryLog());

    public SceneManagerTests() => world.Scenes.Use(new Scenes());

    [Fact]
    public void ALoadReplacesTheSceneButKeepsThePersistentObjectAndItsSequences()
    {
        world.Scenes.LoadNow("startscene");
        var global = world.Find("GlobalObject")!;
        world.Keep(global);
        var timer = global.Add(new Timer());
        timer.Run(timer.Count());
        var canvas = world.Find("Canvas")!;

        // Load only files a request: the old canvas is still found until the tick. "Level2" also
        // matches the listed "level2", so case doesn't matter.
        world.Scenes.Load("Level2");
        Assert.Same(canvas, world.Find("Canvas"));
        world.Tick();

        Assert.True(canvas.IsGone);
        Assert.Equal("level2", world.Scenes.ActiveName);
        Assert.NotNull(world.Find("MainCanvas"));
        Assert.Same(global, world.Find("GlobalObject"));
        world.Tick();
        // Two ticks have passed since the sequence began, one of them the scene change, so a count
        // of 2 shows that the change didn't stop it.
        Assert.True(timer.Ticks >= 2);
    }

    [Fact]
    public void ABackgroundLoadWaitsForItsGate()
    {
        world.Scenes.LoadNow("StartScene");
        var load = world.Scenes.LoadInBackground("LEVEL2");
        // However long the read takes, the scene waits, read, until it is let in.
        for (var i = 0; i < 2000 && load.Progress < 0.9f; i++)
        {
            // The sleep gives the background read real time to finish. With 2000 rounds of 5 ms
            // the loop gives up after some ten seconds instead of hanging.
            Thread.Sleep(5);
            world.Tick();
        }
        world.Tick();
        Assert.False(load.IsDone);
        Assert.Equal(0.9f, load.Progress);
        Assert.Equal("StartScene", world.Scenes.ActiveName);

        load.AllowActivation = true;
        world.Tick();
        Assert.True(load.IsDone);
        Assert.Equal("level2", world.Scenes.ActiveName);
    }

    private sealed class Timer : Component
    {
        public int Ticks { get; private set; }

        public IEnumerable<Time.Wait> Count()
        {
            while (true)
            {
                yield return Time.Wait.NextTick();
                Ticks++;
            }
        }
    }

    private sealed class Scenes : ISceneSource
    {
        public IReadOnlyList<string> SceneNames => ["StartScene", "level2"];

        public IPreparedScene Prepare(string name) => new Prepared(name);

        private sealed class Prepared(string name) : IPreparedScene
        {
            public void Warm()
            {
            }

            /// <summary>
            /// This comparison is case-sensitive, so it relies on Prepare getting the name as
            /// listed in SceneNames, even after LoadNow("startscene"). Any other spelling would
            /// build MainCanvas.
            /// </summary>
            public IReadOnlyList<SceneObject> Build(World world) => name == "StartScene"
                ? [world.Build("Canvas", null, true), world.Build("GlobalObject", null, true)]
                : [world.Build("MainCanvas", null, true)];
        }
    }
}
