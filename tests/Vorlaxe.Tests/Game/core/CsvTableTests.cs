/*
 * Checks how CSV text becomes typed rows, and that a broken table is refused with a message that
 * names the table, the row and the field. Columns are matched by the header and not by position.
 * Rows are counted from 1 below the header, so the line added to Prizes is row 2.
 */
using System.Globalization;

namespace Vorlaxe.Tests;

public class CsvTableTests
{
    const string Prizes = "ID,RewardType,Num,Rate\n1,Gold,5,0.5\n";

    [Fact]
    public void Cells_reach_their_fields_in_any_column_order_and_under_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes decimals with a comma, so 0.25 is read correctly only if the reader
        // ignores the current culture. It is put back in the finally block, since later tests may
        // run on the same thread.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var prizes = CsvTable.Read<PrizeData>("Prizes", "Rate,Num,RewardType,ID\r\n0.25,5,Box3,1\r\n\r\n1.5,-2,7,2\r\n");
            Assert.Equal(
                [(1, RewardType.Box3, 5, 0.25f), (2, RewardType.Card2, -2, 1.5f)],
                prizes.Select(row => (row.ID, row.RewardType, row.Num, row.Rate)));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_text_may_hold_commas_quotes_and_line_breaks()
    {
        // A doubled quote stands for one quote, and the two characters backslash and n in the cell
        // become a line break.
        var tips = CsvTable.Read<TipsData>("Tips", "ID,Content\n1,\"Aim, then \"\"fire\"\"\\nnow\"");
        Assert.Equal("Aim, then \"fire\"\nnow", tips.Single().Content);
    }

    /// <summary>
    /// A number for an enum must be a defined member: 7 passes above, 99 fails. Missing cells are
    /// blamed on the first field without one, surplus cells on the last field.
    /// </summary>
    [Theory]
    [InlineData(Prizes + "2,Gold,many,1", "Table Prizes, row 2, field Num:")]
    [InlineData(Prizes + "2,Gold,,1", "Table Prizes, row 2, field Num:")]
    [InlineData(Prizes + "2,Gems,5,1", "Table Prizes, row 2, field RewardType:")]
    [InlineData(Prizes + "2,99,5,1", "Table Prizes, row 2, field RewardType:")]
    [InlineData(Prizes + "2,Gold,5,NaN", "Table Prizes, row 2, field Rate:")]
    [InlineData(Prizes + "2,Gold", "Table Prizes, row 2, field Num:")]
    [InlineData(Prizes + "2,Gold,5,0,5", "Table Prizes, row 2, field Rate:")]
    [InlineData("ID,RewardType,Num\n", "Table Prizes, header: the field Rate")]
    [InlineData("ID,RewardType,Num,Rate,Odds\n", "Table Prizes, header: there is no field Odds")]
    [InlineData("ID,ID,RewardType,Num,Rate\n", "Table Prizes, header:")]
    [InlineData("", "Table Prizes, header:")]
    public void A_broken_table_says_where(string csv, string message) =>
        Assert.StartsWith(message, Assert.Throws<DesignDataException>(() => CsvTable.Read<PrizeData>("Prizes", csv)).Message);
}
