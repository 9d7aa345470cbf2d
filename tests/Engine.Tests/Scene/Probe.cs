/*
 * Turns life-cycle calls into "Label.call" strings, so a test can compare their order as a plain
 * list. Probes that are given the same Journal interleave their entries in it; a probe without one
 * writes to a list of its own.
 */
using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Tests.Scene;

/// <summary>Writes every life-cycle call into a shared journal.</summary>
internal sealed class Probe : Component
{
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "";

    public int Order { get; set; }

    public override int StartOrder => Order;

    private void Note(string what) => Journal.Add($"{Label}.{what}");

    protected internal override void OnCreate() => Note("create");

    protected internal override void OnEnable() => Note("enable");

    protected internal override void OnStart() => Note("start");

    protected internal override void OnUpdate() => Note("update");

    protected internal override void OnDisable() => Note("disable");

    protected internal override void OnDestroy() => Note("destroy");

    public void Ping() => Note("ping");
}
