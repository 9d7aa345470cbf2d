/*
 * Picks the hint pictures for the view on screen and sets the hint buttons to match.
 * StartTipBtnState clears both picture names and starts the timed sequence TipBtnState, stopping
 * an earlier one. Each pass notes the current choice, then runs ChooseLevelPicture, which fills
 * TipImgName from LevelRows, and ChooseCrossPicture, which fills TipOutImgName from
 * CrossHintTable. That order matters: the level step may clear IsOpenTipsBtn, and a cross-level
 * picture can then raise it again.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>
/// Choosing the hint: a tap's effect takes a moment to show, so the view is looked at after a short
/// wait and again with growing waits until the choice changes, at most six times.
/// </summary>
public sealed partial class TipsManger
{
    public int CycleTimes;
    public float Delaytime = 0.05f;
    public bool StopCycle;
    /// <summary>
    /// A last digit of 1 marks the choice before a pass, 2 the choice after it.
    /// </summary>
    public bool Isopenbtn1;
    public string OpenImgName11 = "";
    public string OpenImgName21 = "";
    public bool Isopenbtn2;
    public string OpenImgName12 = "";
    public string OpenImgName22 = "";

    private SequenceHandle? evaluation;

    public void StartTipBtnState()
    {
        if (UI?.Find(Popup) is { ActiveSelf: true } || IsTipCooling)
            return;
        if (IsChangeQabcdBtn)
            Delaytime = 1.3f;
        StopCycle = false;
        // Tested after the wall switch, so an open document shortens even that 1.3 second wait.
        if (DocumentOpen)
            Delaytime = 0.15f;
        // With both names empty, the first pass that finds a picture counts as a change and ends
        // the cycle.
        TipImgName = "";
        TipOutImgName = "";
        BeginEvaluation();
    }

    private void BeginEvaluation()
    {
        evaluation?.Stop();
        evaluation = Run(TipBtnState());
    }

    public IEnumerable<Wait> TipBtnState()
    {
        while (true)
        {
            yield return Wait.Seconds(Delaytime);
            (Isopenbtn1, OpenImgName11, OpenImgName21) = (IsOpenTipsBtn, TipImgName, TipOutImgName);
            ChooseLevelPicture();
            ChooseCrossPicture();
            (Isopenbtn2, OpenImgName12, OpenImgName22) = (IsOpenTipsBtn, TipImgName, TipOutImgName);
            CycleTimes += 1;
            Delaytime += 0.05f;
            if (Isopenbtn1 != Isopenbtn2 || OpenImgName11 != OpenImgName12 || OpenImgName21 != OpenImgName22)
            {
                EndCycle();
                SetButtonsUsable(IsOpenTipsBtn && (TipImgName != "" || TipOutImgName != ""));
                yield break;
            }
            // From 0.05 the six waits run 0.05, 0.10 and so on to 0.30, about 1.05 seconds in all.
            // Ending here means nothing changed, so the buttons stay as they are.
            if (CycleTimes > 5 || StopCycle)
            {
                EndCycle();
                yield break;
            }
        }
    }

    private void EndCycle()
    {
        CycleTimes = 0;
        Delaytime = 0.05f;
        IsChangeQabcdBtn = false;
    }

    private bool DocumentOpen => UI?.Find("文件特写") is { ChildCount: > 0 };

    private void ChooseLevelPicture()
    {
        if (DocumentOpen)
        {
            IsOpenTipsBtn = false;
            TipImgName = "";
            StopCycle = true;
            return;
        }
        // With no single wall in view, or no rows for the level, the earlier choice stands.
        if (WallInView() is not var (wall, root) || LevelRows.Count == 0)
            return;
        var row = FirstHolding(LevelRows, wall, root);
        if (row is { Picture: not "" } hit)
        {
            TipImgName = hit.Picture;
            IsOpenTipsBtn = true;
        }
        else
        {
            // No row, or a row reading none: no level picture fits this view.
            TipImgName = "";
            IsOpenTipsBtn = false;
        }
        if (Night == 4 && wall == 'c' && QC?.Find(CrossHintTable.FourthCharge) is { ActiveSelf: true })
            Object.Find("Img/墙c/墙c2")?.Show();
    }

    private void ChooseCrossPicture()
    {
        if (DocumentOpen)
        {
            IsOpenTipsBtn = false;
            TipOutImgName = "";
            StopCycle = true;
            return;
        }
        if (WallInView() is not var (wall, root))
            return;
        // There is no break, so a later group that applies overwrites an earlier one's picture.
        // When none applies the name is kept, which is why StartTipBtnState clears it.
        foreach (var group in CrossHintTable.Groups)
        {
            if (!Holds(group.When) || FirstHolding(group.Rows, wall, root) is not { } row)
                continue;
            if (row.Picture != "")
            {
                TipOutImgName = row.Picture;
                IsOpenTipsBtn = true;
            }
            if (row.Picture == "墙b1" && (ComLevel5 || AnyEnd))
                Object.Find("OutLoopImg/墙b1/墙b2")?.Show();
        }
        // Until the fourth charge is asked for, level 4's wall d has no cross-level hint; seeing the notice unlocks it.
        if (wall == 'd' && Level4Early && !ActCharge4 && QC?.Find(CrossHintTable.FourthCharge) is { ActiveSelf: true })
            ActCharge4 = true;
    }

    private bool Late => Night == 5 || ComLevel5 || AnyEnd;

    private bool Level4Early => Night == 4 && !ComLevel4 && !AnyEnd;

    /// <summary>
    /// The two wall d conditions exclude each other, since one needs Level4Early and the other its
    /// opposite. ActCharge4 is set after the group loop, so Level4Charged can hold only from the
    /// next pass.
    /// </summary>
    private bool Holds(CrossCondition when) => when switch
    {
        CrossCondition.Late => Late,
        CrossCondition.FromLevel3 => Night == 3 || ComLevel3 || AnyEnd,
        CrossCondition.AfterLevel5 => ComLevel5 || AnyEnd,
        CrossCondition.LateOutsideEarlyLevel4 => Late && !Level4Early,
        CrossCondition.Level4Charged => Level4Early && ActCharge4,
        _ => false,
    };

    private HintRow? FirstHolding(IEnumerable<HintRow> rows, char wall, SceneObject root)
    {
        foreach (var row in rows)
        {
            if (row.Wall == wall && Passes(row.Test, root))
                return row;
        }
        return null;
    }

    /// <summary>
    /// ActiveSelf is a node's own switch and ignores its parents. A programme inside the television
    /// may stay switched on while the set is closed, so such rows name both paths.
    /// </summary>
    private bool Passes(string test, SceneObject root) => test switch
    {
        HintRow.Always => true,
        HintRow.Idle => IsIdle(root),
        _ => test.Split('&').All(path => root.Find(path) is { ActiveSelf: true }),
    };

    /// <summary>No close-up of the wall is open: nothing under "特写" but the level's own node, and nothing open in that.</summary>
    private bool IsIdle(SceneObject wallRoot)
    {
        if (wallRoot.Find("特写") is not { } closeUps)
            return true;
        foreach (var c in closeUps.Children)
        {
            // The level's own node may be active with no close-up open, so only its children
            // count.
            if (c.Name == CALevelName)
            {
                if (c.Children.Any(g => g.ActiveSelf))
                    return false;
            }
            else if (c.ActiveSelf)
                return false;
        }
        return true;
    }

    /// <summary>The wall in view and its root, tested in the order a wall switch leaves them.</summary>
    private (char, SceneObject)? WallInView()
    {
        // Two walls can be active at once during a switch. With only QA and QB on, no test passes
        // and the result is null, so that pass leaves the choice alone.
        bool On(SceneObject? w) => w is { ActiveSelf: true };
        if (On(QA) && !On(QB))
            return ('a', QA!);
        if (On(QB) && !On(QA))
            return ('b', QB!);
        if (On(QC) && !On(QB))
            return ('c', QC!);
        if (On(QD) && !On(QA))
            return ('d', QD!);
        return null;
    }

    private void SetButtonsUsable(bool usable)
    {
        foreach (var path in new[] { MenuButton, HelpButton, PopupButton })
        {
            if (UI?.Find<Button>(path) is { } button)
                button.Interactable = usable;
        }
    }
}
