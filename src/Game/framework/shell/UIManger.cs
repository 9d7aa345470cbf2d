using FifthNight.Engine.Scene;

namespace FifthNight.Game.Framework;

/// <summary>The interface shell around the room: walls, arrows, menu bar, click effect, inventory tidying, dialogue opener.</summary>
public sealed class UIManger : Component
{
    public int a = 1;
    public int btn = 1;
    public bool 手动关闭转场按钮;
    public SceneObject? ClickEffect;
    public bool FirstObject;
    public float BPCloseTime = 3.5f;
    public bool BPClosing;

    public void OpenTalk(string TarID)
    {
    }
}
