namespace FifthNight.Game.Levels.Night2;

/// <summary>What he says at the drawn things that do nothing tonight.</summary>
public static class Night2Remarks
{
    public static readonly IReadOnlyList<RemarkRow> Rows =
    [
        new('B', "床", "23051"),
        new('B', "关卡2/台灯btn", "23061"),
        new('B', "相框组/挂点", "23053"),
        new('C', "关卡2/猫猫/猫猫对话btn", "23003"),
        new('C', "边柜", "23059"),
        new('A', "场景内变化/书桌", "23055"),
        new('A', "特写/关卡2/水壶特写/按钮/2", "23064"),
        new('A', "特写/关卡2/植物书/压花", "23065"),
        new('D', "关卡2/大柜组/4btn", "23062"),
    ];
}
