/*
 * Photographs the lobby's panels and the tutorial by pressing real buttons in a simulated game.
 * Open starts the game, settles in the lobby and presses the button that its caller picks; the
 * shots then work on whatever panel is on top. Veteran fills a profile with fixed progress, and
 * without it the panels show the profile that the run starts with.
 */
namespace Vorlaxe.Tools;

/// <summary>The skills list, the profile, the equipment panel and the tour with its masks.</summary>
sealed class SurvivorShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("skills-new", studio => Open(studio, lobby => lobby.btn_Shop)),
        new("skills-veteran", studio =>
        {
            var run = Open(studio, lobby => lobby.btn_Shop, Veteran);
            studio.Save("list");
            run.Press("2/Bg/UpgradeButton");
            run.RunSeconds(0.25f);
            studio.Save("level-up");
        }),
        new("profile", studio =>
        {
            var run = Open(studio, lobby => lobby.image_Avatar, Veteran);
            studio.Save("idle");
            run.Press(((UIAvatarPanel)run.TopPanel!).btn_Upgrade);
            // Veteran sets LevelUpBuyTime to 14, so the first purchase ends the wait; the two
            // numbers have to change together.
            run.RunUntil(() => run.Profile.LevelUpBuyTime > 14);
            studio.Save("upgrade");
        }),
        new("equipment-empty", studio => Open(studio, lobby => lobby.btn_Challenge)),
        new("equipment-full", studio =>
        {
            var run = Open(studio, lobby => lobby.btn_Challenge, Veteran);
            var panel = (UIEquipmentPanel)run.TopPanel!;
            studio.Save("hint");
            run.Press(panel.allEquipments[4].inventoryItem);
            studio.Save("selected");

            // The button stays down through the "drag" picture and comes up over cell 0. The
            // offset while moving keeps the dragged item from covering that cell exactly.
            run.Input.Down(Pointers.Mouse, panel.allInventories[3].Transform.ScreenPoint());
            run.Input.Move(Pointers.Mouse, panel.allInventories[0].Transform.ScreenPoint() + new Vector2(24, -16));
            run.RunFrames(3);
            studio.Save("drag");
            run.Input.Up(Pointers.Mouse, panel.allInventories[0].Transform.ScreenPoint());
            run.RunFrames(1);
            studio.SaveStrip(4, 0.1f, columns: 2, "merge");
        }),
        new("tutorial", studio =>
        {
            var run = studio.Game();
            run.SettleInLobby();
            foreach (var (index, step) in run.Tour().Index())
            {
                run.RunSeconds(2);
                // Saved before the press, while the step is still showing.
                studio.Save($"step{index + 1:00}");
                run.Press(step.PressArea);
            }
        }),
    ];

    /// <summary>
    /// The button is a function because the lobby it belongs to exists only once the game has
    /// started.
    /// </summary>
    static Simulation Open(Studio studio, Func<UIMainPanel, Component> button, Action<PlayerInfo>? profile = null)
    {
        var run = studio.Game(new RunOptions { Profile = profile });
        run.SettleInLobby();
        run.Open<UIBase>(button(run.Lobby));
        return run;
    }

    static void Veteran(PlayerInfo profile)
    {
        profile.money = 24500;
        profile.FightPower = 12840;
        profile.Level = 27;
        profile.Avatar = 5;
        profile.LevelUpBuyTime = 14;
        profile.playerProp = new Class.PlayerProp(0.15f, 0.1f, 0.15f, 0.05f, 0.15f, 0.1f);
        profile.SkillLevelList = [2, 3, 0, 0, 10, 1, 7, 4, 2, 5, 1];
        // Runs parallel to SkillLevelList, eleven entries each. Index 3 has level 0 but 3 cards,
        // and is the one flagged below.
        profile.SkillCardNumList = [12, 46, 0, 3, 8, 27, 64, 9, 30, 41, 2];
        profile.NewNewSkill[3] = 1;

        int[] cells = [13, 25, 32, 41, 54, 0, 0, 82, 72, 61, 53, 72, 21, 34, 0, 43, 85, 11, 0, 62, 31];
        foreach (var (index, id) in cells.Index())
        {
            // The last digit serves as the star and scales the properties: 25 gives star 5, so 32,
            // 110, 10 and 17.5. A 0 gives an entry with ID and properties all zero.
            var star = id % 10;
            profile.EquipSaveDatas[index] =
                new() { ID = id, Property1 = 6.4f * star, Property2 = 22 * star, Property3 = 2 * star, Property4 = 3.5f * star };
        }
    }
}
