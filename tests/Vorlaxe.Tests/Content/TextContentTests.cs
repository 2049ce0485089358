/*
 * Compares the rows of the language tables with what the code and the other design tables ask for.
 * Reflection over the game's assemblies finds the static PanelTexts fields, and PositionsNamedIn
 * scans compiled methods for constant positions read through them. Positions that such a scan
 * cannot see are listed by hand in RowsAddressed or derived from enums and skill ids. The
 * remaining tests check that names have rows, and that translations keep the script, placeholders
 * and colour tags they need.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;

namespace Vorlaxe.Tests;

/// <summary>
/// Holds the text tables against the code. A position that is worked out at run time is held by every other test and by the
/// random player, since asking for a missing row is a fault.
/// </summary>
public class TextContentTests
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The keys whose rows are found by their English text, not by position.</summary>
    static readonly string[] NameKeys = ["GunName", "GunInfo", "EquipName"];

    /// <summary>How many rows the panels fill their labels from, in one go or through a helper of their own.</summary>
    static readonly Dictionary<string, int> RowsAddressed = new()
    {
        ["Balance"] = 8, ["BuySkill"] = 4, ["BuyWeapon"] = 6, ["Game"] = 14, ["GetNull"] = 5, ["Gift"] = 5, ["Main"] = 16,
        ["NewGift"] = 4, ["Prize"] = 4, ["Rank"] = 3, ["Revive"] = 5, ["Select"] = 3, ["Shop"] = 7, ["SignIn"] = 4,
        ["SuperGift"] = 8, ["SuperWeapon"] = 2, ["Thanks"] = 7, ["Weapon"] = 12,
    };

    /// <summary>
    /// Has to stay above KeyFields, whose initialiser reads it, because static fields are
    /// initialised in the order they are written.
    /// </summary>
    static readonly Type[] Code =
        [.. new[] { typeof(PanelTexts), typeof(GameContent), typeof(LocalServices) }.SelectMany(type => type.Assembly.GetTypes())];

    static readonly Dictionary<FieldInfo, string> KeyFields = Code
        .SelectMany(type => type.GetFields(Declared))
        .Where(field => field.FieldType == typeof(PanelTexts) && field.IsStatic)
        .ToDictionary(field => field, field => ((PanelTexts)field.GetValue(null)!).Key);

    readonly GameDB tables = DesignAssets.ReadTables();

    [Fact]
    public void Every_key_in_the_code_has_a_table_and_every_table_a_reader() =>
        Assert.Equal(KeyFields.Values.Union(NameKeys).Order(), tables.languageDatas.Select(row => row.Panel).Distinct().Order());

    [Fact]
    public void Every_position_that_the_code_names_has_its_row()
    {
        // Reads the positions out of the compiled code, so a newly written constant index is
        // covered without any list to update.
        var named = Code.SelectMany(type => type.GetMethods(Declared)).SelectMany(PositionsNamedIn).Distinct().ToList();
        // Guards the scan itself: if it stopped recognising the compiled pattern it would find
        // nothing, and the check below would pass with those positions untested.
        Assert.Contains(("Login", 1), named);

        named.AddRange(RowsAddressed.Select(panel => (panel.Key, panel.Value - 1)));
        named.AddRange(Enum.GetValues<Tip>().Select(tip => (PanelTexts.Tips.Key, (int)tip)));
        // Skill ids count from 1 and rows from 0, so skill 1 needs position 0.
        named.AddRange(tables.skillDatas.Select(skill => ("SkillInfo", skill.ID - 1)));
        Assert.DoesNotContain(named, asked => asked.Position >= tables.languageDatas.Count(row => row.Panel == asked.Key));
    }

    [Fact]
    public void Asking_for_a_missing_row_is_a_fault_that_the_panel_survives()
    {
        using var game = new TestGame(new RunOptions { ToleratesFaults = true });
        // With faults tolerated, the missing row reads as an empty text and the fault is recorded
        // instead of ending the run.
        Assert.Equal("", PanelTexts.Tips[99]);
        Assert.Contains("Texts/Tips has no row at position 99", Assert.Single(game.Faults).Exception.Message);
    }

    [Fact]
    public void Every_name_and_description_has_its_text_row()
    {
        AssertTranslated("GunName", tables.gunData.Select(gun => gun.Name));
        AssertTranslated("GunInfo", tables.gunData.Select(gun => gun.Instructions));
        AssertTranslated("Skill", tables.skillDatas.Select(skill => skill.Name));
        AssertTranslated(
            "EquipName", tables.equipDatas.Select(item => item.Name).Concat(tables.equipskillDatas.Select(skill => skill.Name)));

        // Except leaves the English texts that have no row under the key, so a failure lists
        // exactly those.
        void AssertTranslated(string key, IEnumerable<string> english) =>
            Assert.Empty(english.Except(tables.languageDatas.Where(row => row.Panel == key).Select(row => row.English)));
    }

    [Theory]
    [InlineData(LanguageType.Chinese, @"\p{IsCJKUnifiedIdeographs}")]
    [InlineData(LanguageType.TChinese, @"\p{IsCJKUnifiedIdeographs}")]
    [InlineData(LanguageType.Japanese, @"[\p{IsCJKUnifiedIdeographs}\p{IsHiragana}\p{IsKatakana}]")]
    [InlineData(LanguageType.Korean, @"\p{IsHangulSyllables}")]
    [InlineData(LanguageType.Russian, @"\p{IsCyrillic}")]
    public void Sentences_are_written_in_the_script_of_their_column(LanguageType language, string script) =>
        Assert.All(tables.languageDatas.Where(IsSentence), row => Assert.Matches(script, row.In(language)));

    [Fact]
    public void Every_translation_has_words_of_its_own_and_the_gaps_and_colours_of_the_English()
    {
        foreach (var language in Enum.GetValues<LanguageType>().Except([LanguageType.English]))
        {
            // Short labels are exempt, since a name or a single word may rightly be the same in
            // two languages.
            Assert.All(tables.languageDatas.Where(IsSentence), row => Assert.NotEqual(row.English, row.In(language)));
            Assert.All(tables.languageDatas, row => Assert.Equal(Markup(row.English), Markup(row.In(language)!)));
        }

        // Sorting lets a translation move its marks around, while a lost, doubled or recoloured
        // one still fails. "{1} of {0}" matches "{0} / {1}", but "{0}" alone does not.
        static IEnumerable<string> Markup(string text) => Regex.Matches(text, @"\{\d\}|</?color[^>]*>").Select(mark => mark.Value).Order();
    }

    /// <summary>
    /// Two spaces make a sentence: "Not enough gold" is one, "Buy now" is not.
    /// </summary>
    static bool IsSentence(LanguageData row) => row.English.Count(' ') >= 2;

    /// <summary>Finds each <c>Texts[3]</c> in a method's compiled body: a load of one of the fields, and then of a constant.</summary>
    static IEnumerable<(string Key, int Position)> PositionsNamedIn(MethodInfo method)
    {
        // One byte for the opcode and four for the field's token.
        const int FieldLoadLength = 5;
        var body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Steps byte by byte without decoding instructions, so an operand byte can pass for a
        // field load; the token lookup then has to reject it. The bound keeps the last byte read,
        // six past the start, inside the body.
        for (var at = 0; at + FieldLoadLength + 1 < body.Length; at++)
        {
            if (body[at] != OpCodes.Ldsfld.Value)
                continue;

            var token = BitConverter.ToInt32(body, at + 1);
            // Tokens are unique only within a module, hence the second condition. Without a match
            // the default pair has a null value, which the branches below test for.
            var key = KeyFields.FirstOrDefault(field => field.Key.MetadataToken == token && field.Key.Module == method.Module).Value;
            var next = body[at + FieldLoadLength];
            if (key != null && next == OpCodes.Ldc_I4_S.Value)
                yield return (key, body[at + FieldLoadLength + 1]);
            else if (key != null && next >= OpCodes.Ldc_I4_0.Value && next <= OpCodes.Ldc_I4_8.Value)
                yield return (key, next - OpCodes.Ldc_I4_0.Value);
        }
    }
}
