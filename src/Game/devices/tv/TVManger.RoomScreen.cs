using FifthNight.Engine.Scene;

namespace FifthNight.Game.Devices;

/// <summary>
/// The set as seen from across the room: its screen lit while it is on, warm while the programme with a fire
/// burning is on it, cold otherwise. Both are optional; a night without them keeps the room's dark set.
/// </summary>
public sealed partial class TVManger
{
    /// <summary>The lit screen in the room view, with a child "冷" and a child "暖".</summary>
    public SceneObject? RoomScreen;

    /// <summary>Shown somewhere under a programme while that programme's fire burns.</summary>
    public SceneObject? WarmLight;

    // Everything that changes the screen happens with the close-up open, so following it here is enough.
    protected override void OnUpdate()
    {
        FollowRoomScreen();
        FollowFireGlow();
    }

    protected override void OnDisable()
    {
        FollowRoomScreen();
        SettleKnobs();
    }

    private void FollowRoomScreen()
    {
        if (RoomScreen is null)
            return;
        RoomScreen.SetActive(isON);
        var warm = isON && WarmLight is not null && ShownOnSet(WarmLight);
        RoomScreen.Find("暖")?.SetActive(warm);
        RoomScreen.Find("冷")?.SetActive(!warm);
    }

    /// <summary>Shown within the set itself, whether or not the close-up is open.</summary>
    private bool ShownOnSet(SceneObject o)
    {
        for (var at = o; at is not null && at != Object; at = at.Parent)
        {
            if (!at.ActiveSelf)
                return false;
        }
        return true;
    }
}
