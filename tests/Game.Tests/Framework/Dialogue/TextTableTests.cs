/*
 * Checks how TextTable reads records and how its two lookups choose among them. One shared table
 * holds clashing keys and oddly typed values; FindById looks at TextID alone, and FindByIdOrSpId
 * accepts either key. Malformed tables are parsed separately.
 */
using FifthNight.Game.Framework;
using static FifthNight.Game.Tests.Framework.Dialogue.Lines;

namespace FifthNight.Game.Tests.Framework.Dialogue;

public class TextTableTests
{
    /// <summary>
    /// The order matters: record 200 carries 102.6 as SpID ahead of the record whose TextID is
    /// 102.6, and 300 occurs twice.
    /// </summary>
    private static readonly TextTable Table = TextTable.Parse(Lines.Table(
        Line("100", "无号码", sp: ""),
        Line("200", "先到的频道", sp: "102.6"),
        Line("102.6", "后到的同名"),
        Line("300", "第一条"),
        Line("300", "重复的第二条"),
        Line("400", "选择", type: 0, choices: [5]),
        """{"TextID":"500","SpID":"","TextContent":"字符串整数","TextType":"12","Cho1":0,"Cho2":0,"Cho3":0,"Cho4":0,"Cho5":0,"Cho6":0,"ChoJumpID":"","TextName":"","TXType":0}""",
        """{"TextID":"600","SpID":"","TextContent":"空整数","TextType":"","Cho1":0,"Cho2":0,"Cho3":0,"Cho4":0,"Cho5":0,"Cho6":0,"ChoJumpID":"","TextName":"","TXType":0}""",
        """{"TextID":"700","SpID":"","TextContent":"字母整数","TextType":"a","Cho1":0,"Cho2":0,"Cho3":0,"Cho4":0,"Cho5":0,"Cho6":0,"ChoJumpID":"","TextName":"","TXType":0}""",
        """{"TextID":800,"SpID":"","TextContent":"数字编号","TextType":1,"Cho1":0,"Cho2":0,"Cho3":0,"Cho4":0,"Cho5":0,"Cho6":0,"ChoJumpID":"","TextName":"","TXType":0}"""));

    /// <summary>
    /// Table order decides, so 102.6 finds record 200 by its SpID. Records 600 and 700 have a
    /// TextType that is no integer and count as absent, and an empty id matches nothing although
    /// many SpIDs are empty.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("102.6", "先到的频道")]
    [InlineData("300", "第一条")]
    [InlineData("500", "字符串整数")]
    [InlineData("600", null)]
    [InlineData("700", null)]
    [InlineData("800", "数字编号")]
    [InlineData("999", null)]
    public void TheIdOrSecondKeyLookupFindsTheFirstReadableMatch(string id, string? text) =>
        Assert.Equal(text, Table.FindByIdOrSpId(id)?.TextContent);

    [Fact]
    public void IntegerKeysReadFromStringsAndNumbers()
    {
        Assert.Equal(12, Table.FindByIdOrSpId("500")!.TextType);
        Assert.Equal(1, Table.FindByIdOrSpId("800")!.TextType);
    }

    /// <summary>
    /// Here 102.6 passes over the SpID of record 200 and reaches the later record.
    /// </summary>
    [Theory]
    [InlineData("102.6", "后到的同名")]
    [InlineData("300", "第一条")]
    [InlineData("", null)]
    [InlineData("404", null)]
    public void TheIdLookupReadsOnlyTextIds(string id, string? text) => Assert.Equal(text, Table.FindById(id)?.TextContent);

    /// <summary>
    /// Covers text that is not JSON, an object where an array belongs, and an array mixing
    /// non-records with a null text.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"TextID\":\"1\"}")]
    [InlineData("[1, \"x\", {\"TextID\":\"1\",\"TextContent\":null}]")]
    public void ABadTableReadsWithoutThrowing(string json)
    {
        var table = TextTable.Parse(json);
        Assert.Null(table.FindByIdOrSpId("2"));
    }
}
