namespace FifthNight.Game.Levels.Night5;

/// <summary>
/// The treatment instrument's two needs, the filled vial and the running machine, and its one run: the start
/// popup shows only with both met, the run happens once, and the first close after it starts the sequence
/// that follows the treatment.
/// </summary>
public sealed class TreatmentState
{
    public const string EmptyVial = "药液耗尽";

    public bool VialFilled { get; private set; }

    public bool MachineRunning { get; private set; }

    public bool Treated { get; private set; }

    public bool AfterSequenceStarted { get; private set; }

    public bool Ready => VialFilled && MachineRunning && !Treated;

    /// <summary>A tap on the vial: the compound fills it; without it the empty vial refuses (toast and blink).</summary>
    public VialAnswer Tap(bool withCompound)
    {
        if (VialFilled)
            return VialAnswer.AlreadyFull;
        if (!withCompound)
            return VialAnswer.Empty;
        VialFilled = true;
        return VialAnswer.Filled;
    }

    public void MachineStarted() => MachineRunning = true;

    /// <summary>The run from the start popup: once, and only when ready.</summary>
    public bool Run()
    {
        if (!Ready)
            return false;
        Treated = true;
        return true;
    }

    /// <summary>Closing the instrument: true the first time after the run, when the growth sequence begins.</summary>
    public bool Close()
    {
        if (!Treated || AfterSequenceStarted)
            return false;
        AfterSequenceStarted = true;
        return true;
    }
}

public enum VialAnswer
{
    Filled,
    Empty,
    AlreadyFull,
}
