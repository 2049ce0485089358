/*
 * Checks the save file: its format, when it is written, and what happens when it is damaged or
 * cannot be written. Each test owns a temporary folder, and Start runs a game on it, so a second
 * Start after the first game has ended acts as the next launch. Decrypt and Encrypt handle the
 * Base64 and DES layers here instead of calling the game's code, so a change of key or format
 * makes the tests fail. Played supplies a profile with changed values, and Put alters one value in
 * its JSON.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Vorlaxe.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The names stand in the order in which the file holds them, separated by single spaces. Each
    /// line but the last therefore ends in a space, without which two names would merge when the
    /// text is split.
    /// </summary>
    const string Members =
        "wave age mainWeapon subWeapon BGMMute AudioMute ShockOff limit money playerWeaponList Level Exp MissionSNumList SkillLevelList " +
        "SkillPool WeaponLevelList WeaponCardNumList SkillCardNumList FirstEnterGame LastGainTime LastDailyGainTime LastSignInTime " +
        "LastOpenGiftTime LastRotateTime LastGetBoxTime ReviveCoins EnterSkillPanel EnterWeaponPanel " +
        "NeedShowEnterAd SignInStatus FreshTime " +
        "FightPower Avatar playerProp BoxList HaveFreshReviveCoin HaveBuyRemoveAd HaveSignInFirst LevelUpBuyTime PropTimes BoxReduceTime " +
        "BuyGiftCondition LastAddRankPower PlayerName LastRank SignInTimes HaveBuySkill3 AddWeaponPowerLevel HaveGet3SReward " +
        "NeedShowTutorial EquipSaveDatas QualityLevel SelectSkillTutorial NewNewSkill NewNewWeapon needToShowMark Show5Gift " +
        "needShowNewPlayerPrize heroSkills heroGuns HeroEquipGunID wave_Hero HeroSNumList HaveGet3SReward_hero WaveDifficult " +
        "WaveDifficult_Normal HaveSendDeep HaveClickHeroButton GunsKillNumList ShowSettingTeach isopenGuide ShowAdTimes nowCountry";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vorlaxe-save-");

    string DataFile => Path.Combine(folder.FullName, "Data");

    /// <summary>
    /// Runs after the test method has disposed its games, so none of them still uses the folder
    /// when it is deleted.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_first_run_writes_the_73_members_in_order_under_the_fixed_key()
    {
        using var game = Start();
        // Nothing has paused or quit yet, so the file must already have been written during
        // start-up.
        var json = Decrypt();

        Assert.Equal(Members.Split(' '), JsonNode.Parse(json)!.AsObject().Select(member => member.Key));
        Assert.StartsWith(
            """{"wave":1,"age":0,"mainWeapon":2,"subWeapon":1,"BGMMute":false,"AudioMute":false,"ShockOff":false,"limit":0.5,""", json);
        // The empty list and the true flag show that this first save comes before the starting kit
        // is handed out, which fills in eleven card counts.
        Assert.Contains(""""SkillCardNumList":[],"FirstEnterGame":true,"LastGainTime":"","""", json);
        Assert.Contains("""playerProp":{"DpsPower":0,"Bullet":0,"SkillCd":0,"Defence":0,"Money":0,"Energy":0}""", json);
        // Latin1 turns each byte into one character, so a byte order mark or a line break would
        // break the match.
        Assert.Matches(@"\A[A-Za-z0-9+/]+=*\z", Encoding.Latin1.GetString(File.ReadAllBytes(DataFile)));
    }

    [Fact]
    public void The_file_is_written_at_pause_resume_and_quit_and_read_back_whole()
    {
        string saved;
        using (var game = Start())
        {
            (int, Action)[] steps = [(1, () => game.World.Pause(this)), (2, () => game.World.Resume(this)), (3, game.World.Quit)];
            foreach (var (money, trigger) in steps)
            {
                game.Profile.money = money;
                game.Profile.EquipSaveDatas[money].Property2 = 0.1f * money;
                game.RunFrames(5);
                // Five frames without a trigger must not write the file, so it still holds the
                // money of the step before, or 0 at first.
                Assert.Contains($"\"money\":{money - 1},", Decrypt());
                trigger();
                Assert.Contains($"\"money\":{money},", Decrypt());
            }

            saved = ProfileJson.Write(game.Profile);
        }

        using var next = Start();
        // Equal text means that loading and migrating a current profile changes nothing, including
        // floats such as 0.1f * 3.
        Assert.Equal(saved, ProfileJson.Write(next.Profile));
        Assert.Contains("""heroGuns":[{"ID":1,"Bullet":1,"v1":0,"v2":0},{"ID":0,"Bullet":0,"v1":2,"v2":0},""", saved);
    }

    /// <summary>
    /// Well-formed JSON can be unreadable too: null, an array, an object without a single profile
    /// member, or a member given twice. The null argument stands for an encrypted save that was cut
    /// short.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Dear diary")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("""{"name":"another program's"}""")]
    [InlineData("""{"wave":3,"wave":4}""")]
    [InlineData("""{"\ud800":1}""")]
    [InlineData("""{"wave":30,"money":""")]
    [InlineData(null)]
    public void A_file_that_cannot_be_read_is_kept_under_a_new_name(string? content)
    {
        // Leaves a regular save behind, so that the null case has something to cut.
        Start().Dispose();
        // 320 Base64 characters decode to 240 bytes, exactly 30 DES blocks. The cut therefore
        // passes the Base64 and block length checks and shows only in the padding or the JSON.
        content ??= File.ReadAllText(DataFile)[..320];
        File.WriteAllText(DataFile, content);
        // The first name is taken, so the game has to move on to number 2 and leave this file
        // untouched.
        File.WriteAllText(DataFile + ".unreadable-1", "an earlier one");

        using var game = Start();

        Assert.Equal((1, 2), (game.Profile.wave, game.Profile.mainWeapon));
        Assert.Contains("Data.unreadable-2", Assert.Single(game.Errors));
        Assert.Equal(content, File.ReadAllText(DataFile + ".unreadable-2"));
        Assert.Equal("an earlier one", File.ReadAllText(DataFile + ".unreadable-1"));
        // The fresh profile is saved at once in place of the unreadable one.
        Assert.StartsWith("{\"wave\":1,", Decrypt());
    }

    /// <summary>
    /// Each row gives a member, the damaged JSON to store and the value expected after loading.
    /// 3000000000 exceeds the largest int, 2147483647, and 1e39 exceeds the largest float, about
    /// 3.4e38. Numbers in quotes are refused rather than converted. A replaced gun gets its
    /// one-based place in v1, so heroGuns[2] gets 3.
    /// </summary>
    [Theory]
    [InlineData("money", "1.5", "0")]
    [InlineData("BGMMute", "1", "false")]
    [InlineData("ShowSettingTeach", "0", "true")]
    [InlineData("wave", "\"12\"", "1")]
    [InlineData("limit", "\"NaN\"", "0.5")]
    [InlineData("WaveDifficult", "1e39", "1")]
    [InlineData("ReviveCoins", "3000000000", "0")]
    [InlineData("MissionSNumList[3]", "2.5", "0")]
    [InlineData("playerProp.Bullet", "\"-Infinity\"", "0")]
    [InlineData("heroGuns[2]", "7", """{"ID":0,"Bullet":0,"v1":3,"v2":0}""")]
    [InlineData("heroGuns[1].Bullet", "true", "0")]
    [InlineData("SkillPool", """{"0":7}""", "[7,9,0]")]
    [InlineData("nowCountry", "[]", "\"\"")]
    public void A_member_of_the_wrong_kind_alone_takes_its_first_run_value(string member, string stored, string firstRun)
    {
        string saved;
        // Starts from changed values, so a game that dropped the whole profile instead of one
        // member would fail the comparison.
        using (var earlier = Start(Played))
        {
            earlier.World.Quit();
            saved = Decrypt();
        }

        var damaged = JsonNode.Parse(saved)!;
        Put(damaged, member, stored);
        File.WriteAllText(DataFile, Encrypt(damaged.ToJsonString()));
        var original = File.ReadAllBytes(DataFile);

        using var game = Start();

        // The expected profile is the earlier save with just the one member replaced. Parsing and
        // rewriting both sides removes differences in formatting.
        var expected = JsonNode.Parse(saved)!;
        Put(expected, member, firstRun);
        Assert.Equal(expected.ToJsonString(), JsonNode.Parse(ProfileJson.Write(game.Profile))!.ToJsonString());
        var error = Assert.Single(game.Errors);
        Assert.Contains($"({member})", error);
        Assert.Contains("Data.unreadable-1", error);
        // Although the rest of the profile was usable, the damaged file is kept byte for byte.
        Assert.Equal(original, File.ReadAllBytes(DataFile + ".unreadable-1"));

        // Quitting writes the repaired profile, so the next start finds nothing to report.
        game.World.Quit();
        using var next = Start();
        Assert.Equal(expected.ToJsonString(), JsonNode.Parse(ProfileJson.Write(next.Profile))!.ToJsonString());
        Assert.Empty(next.Errors);
    }

    [Fact]
    public void A_float_that_is_not_finite_is_saved_as_its_first_run_value()
    {
        // JSON has no number for NaN or infinity, so such a value has to be replaced before it is
        // written. Two of these sit directly in the profile and two in nested objects.
        using (var game = Start(Played))
        {
            (game.Profile.limit, game.Profile.WaveDifficult_Normal) = (float.NaN, float.PositiveInfinity);
            (game.Profile.playerProp.Money, game.Profile.EquipSaveDatas[3].Property4) = (float.NegativeInfinity, float.NaN);
            game.World.Quit();
        }

        var json = Decrypt();
        Assert.DoesNotContain("NaN", json);
        Assert.DoesNotContain("Infinity", json);
        using var next = Start();
        var profile = next.Profile;
        Assert.Equal(
            (0.5f, 1f, 0f, 0f), (profile.limit, profile.WaveDifficult_Normal, profile.playerProp.Money, profile.EquipSaveDatas[3].Property4));
        // The values beside the replaced ones must survive as Played set them.
        Assert.Equal((0.25f, 12, 2), (profile.playerProp.Bullet, profile.wave, profile.MissionSNumList[3]));
        Assert.Empty(next.Errors);
    }

    [Fact]
    public void Plain_json_from_an_older_build_loads_and_is_saved_encrypted()
    {
        // The text is not encrypted, holds an unknown member and ends in a line break. None of
        // these may make it unreadable.
        File.WriteAllText(DataFile, """{"wave":12,"money":500,"somethingElse":[1]}""" + "\n");
        using var game = Start();
        game.World.Quit();

        // The missing mission list is padded to its full 495 entries.
        Assert.Equal((12, 500, 495), (game.Profile.wave, game.Profile.money, game.Profile.MissionSNumList.Count));
        Assert.StartsWith("{\"wave\":12,", Decrypt());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_failed_save_is_reported_and_leaves_the_last_one()
    {
        using var game = Start();
        game.Profile.money = 7;
        // A save first writes to this path, so a directory of that name makes it fail before the
        // last good file is touched.
        Directory.CreateDirectory(DataFile + ".tmp");
        game.World.Pause(this);
        Assert.Contains("not saved", Assert.Single(game.Errors));
        // A background save fails on another thread. Finish waits for it, and its error appears
        // once the game has run a frame.
        SaveManangr.Get.SaveInBackground();
        game.World.Get<ProfileWriter>().Finish();
        game.RunFrames(1);
        Assert.Equal(2, game.Errors.Count(error => error.Contains("not saved")));
        Assert.Contains("\"money\":0,", Decrypt());

        Directory.Delete(DataFile + ".tmp");
        // A leftover of 100,000 characters must be replaced entirely. If a save only wrote over
        // its beginning, the old tail would spoil the file.
        File.WriteAllText(DataFile + ".tmp", new string('x', 100_000));
        game.World.Resume(this);
        Assert.Contains("\"money\":7,", Decrypt());
    }

    // What another thread finds on disk at some moment is what a process killed at that moment would leave.
    [Fact]
    public void The_file_is_a_whole_profile_at_every_moment_of_a_save()
    {
        using var game = Start();
        using var stop = new CancellationTokenSource();
        // The watcher alone writes broken, and the test reads it only after Join. The count of
        // reads is shared while both threads run, hence the Interlocked and Volatile calls.
        var (reads, broken) = (0, 0);
        var watcher = new Thread(() =>
        {
            for (; !stop.IsCancellationRequested; Interlocked.Increment(ref reads))
                broken += Record.Exception(() => JsonNode.Parse(Decrypt())) is null ? 0 : 1;
        });

        watcher.Start();
        // Goes on until there have been at least 40 saves and 200 reads, however fast either
        // thread runs.
        for (; game.Profile.money < 40 || Volatile.Read(ref reads) < 200; game.Profile.money++)
        {
            // Every third save is written directly and the others in the background, so the two
            // ways of saving overlap. A slow background save must not replace a newer one.
            if (game.Profile.money % 3 == 0)
                SaveManangr.Get.SetPlayerInfo();
            else
                SaveManangr.Get.SaveInBackground();
        }
        // The last save may still be under way in the background, so the final check has to wait
        // for it.
        game.World.Get<ProfileWriter>().Finish();
        stop.Cancel();
        watcher.Join();

        Assert.Equal(0, broken);
        // The loop raises money after each save, so the last saved value is one lower.
        Assert.Contains($"\"money\":{game.Profile.money - 1},", Decrypt());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void What_a_scene_changed_in_the_profile_is_on_disk_at_the_next_change_of_scene()
    {
        var pauses = 0;
        using (var game = Start(profile => profile.HaveBuyRemoveAd = true))
        {
            // Counts pauses so that the end of the test can rule them out as the reason for the
            // save.
            game.World.PauseChanged += _ => pauses++;
            game.ShowResult(stage: 1, fortLeft: 1, killMoney: 70);
            game.RunSeconds(3.1f);
            game.Press(game.Result.btn_Double);
            game.RunUntil(() => Scenes.CurrentName == SceneNames.Main, 3);
            Assert.Equal((2, 3), (game.Profile.wave, game.Profile.MissionSNumList[0]));
            Assert.InRange(game.Profile.money, 70, int.MaxValue);

            // Ends as a killed process would, without pause or quit.
            game.Profile.wave = 99;
        }

        using var next = Start();
        // Stage 2 was saved by the change of scene. The 99 set after it is lost, which shows that
        // nothing saved later.
        Assert.Equal((2, 3, 0), (next.Profile.wave, next.Profile.MissionSNumList[0], pauses));
        Assert.InRange(next.Profile.money, 70, int.MaxValue);
    }

    [Fact]
    public void An_archive_holds_only_its_latest_bytes()
    {
        using var game = Start();
        Assert.Null(Archive.Read("notes"));
        Archive.Save("notes", [1, 2, 3]);
        // The second content is shorter, so bytes left over from the first would show.
        Archive.Save("notes", [9]);
        Assert.Equal([9], Archive.Read("notes"));
    }

    [Fact]
    public void A_switch_keeps_its_first_value_and_counts_from_the_fifth_stage()
    {
        using var game = Start();
        // The first call stores its 1 but returns false, because the game is still at stage 1. The
        // slash in the key must be accepted although it separates folders in a path.
        Assert.False(SaveManangr.Get.GetSaveParise("rate/us", 1));
        game.Profile.wave = 5;
        // The stored 1 wins over the default of 0 now that stage 5 is reached.
        Assert.True(SaveManangr.Get.GetSaveParise("rate/us", 0));
        SaveManangr.Get.SetSaveParise("rate/us", 0);
        Assert.False(SaveManangr.Get.GetSaveParise("rate/us", 1));
    }

    [Fact]
    public void Any_object_is_written_as_json_with_its_fields() =>
        Assert.Equal("""{"Item1":3,"Item2":"枪"}""", IOhelper.ObjToString((3, "枪")));

    [Fact]
    public void Digests_are_those_of_any_other_tool()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", StringEncryption.GetMD5_32("abc", "utf-8"));
        // The short form is the middle 16 of the 32 digits, in capitals.
        Assert.Equal("3CD24FB0D6963F7D", StringEncryption.GetMd5_16("abc"));
        // The two encodings give different bytes for the character. .NET knows gb2312 only after
        // the code page provider has been registered.
        Assert.NotEqual(StringEncryption.GetMD5_32("枪", "utf-8"), StringEncryption.GetMD5_32("枪", "gb2312"));
    }

    // A profile that differs from a new one in every member that the table above damages.
    static void Played(PlayerInfo profile)
    {
        (profile.money, profile.wave, profile.limit, profile.ReviveCoins, profile.BGMMute, profile.ShowSettingTeach) =
            (500, 12, 0.8f, 40, true, false);
        (profile.WaveDifficult, profile.MissionSNumList[3], profile.MissionSNumList[4]) = (1.5f, 2, 3);
        (profile.playerProp.Bullet, profile.playerProp.Money) = (0.25f, 0.5f);
        (profile.heroGuns[1].Bullet, profile.heroGuns[2].Bullet) = (90, 30);
        (profile.SkillPool[0], profile.nowCountry) = (4, "PT");
    }

    // A path such as "playerProp.Bullet" or "heroGuns[2]" names a value in the profile's JSON.
    static void Put(JsonNode profile, string member, string json)
    {
        // Splits heroGuns[1].Bullet into heroGuns, [1] and Bullet. The walk stops one step early,
        // at the parent, because a value can be replaced only through its parent.
        var steps = Regex.Matches(member, @"\w+|\[\d+\]").Select(step => step.Value).ToList();
        var parent = steps[..^1].Aggregate(profile, (node, step) => step[0] == '[' ? node[int.Parse(step[1..^1])]! : node[step]!);
        var value = JsonNode.Parse(json);
        if (steps[^1][0] == '[')
            parent[int.Parse(steps[^1][1..^1])] = value;
        else
            parent[steps[^1]] = value;
    }

    TestGame Start(Action<PlayerInfo>? profile = null) => new(new() { DataFolder = folder.FullName, Profile = profile });

    /// <summary>
    /// Throws when the file is missing, cut short or not encrypted as expected. The watcher thread
    /// relies on this to count broken states.
    /// </summary>
    string Decrypt()
    {
        using var cipher = Cipher();
        var bytes = Convert.FromBase64String(File.ReadAllText(DataFile));
        return Encoding.UTF8.GetString(cipher.DecryptCbc(bytes, Vector));
    }

    static string Encrypt(string json)
    {
        using var cipher = Cipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(json), Vector));
    }

    /// <summary>
    /// Eight bytes, the block size of DES. It is the same for each save, so equal profiles give
    /// equal files.
    /// </summary>
    static byte[] Vector => Convert.FromHexString("5A1F0C93E4B7682D");

    /// <summary>
    /// The caller disposes the cipher. EncryptCbc and DecryptCbc use PKCS7 padding unless told
    /// otherwise.
    /// </summary>
    static DES Cipher()
    {
        var cipher = DES.Create();
        cipher.Key = "71958106"u8.ToArray();
        return cipher;
    }
}
