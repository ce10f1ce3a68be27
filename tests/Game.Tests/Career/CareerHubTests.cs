/*
 * Walks through the pages of the career hub and checks what they show, what they charge and what
 * is still there after the game has been closed. Most tests open a stage with OpenCareer, whose
 * callback prepares the career, then tap buttons and relaunch the hub, often as if it had been
 * killed, to tell saved state from state that was only on the screen. After a relaunch the static
 * properties are read again through GameMaster.Instance, so values needed for comparison are
 * copied to locals beforehand.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class CareerHubTests : IDisposable
{
    const string Hub = "CareerMenus";
    /// <summary>
    /// The same button serves whichever member of staff is selected, so a StaffBtn has to be tapped
    /// first to hire someone other than the one shown at the start.
    /// </summary>
    const string Hire = "StaffInfo/SkillBarParent/PlusBtn";

    readonly Driver game = Driver.InScene("Empty");

    static GameMaster Career => GameMaster.Instance;

    static CharacterStats Gladiator => Career.cPlayerStats;

    string Speech => game.TextOf("DialogueBox/Text").Replace("\n", "");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_welcome_pays_once_even_if_the_game_is_killed_in_the_middle_of_it()
    {
        // The 250 gold is on the screen while the first line is still being spoken. The kill comes
        // before the speech is heard out, yet the next launch goes straight to the start page with
        // 250 and not 500.
        game.Relaunch(Hub);
        Assert.Equal((Loc.Dialogue("Career/StoryWelcome1"), "250"), (Speech, game.TextOf("Gold")));

        game.Relaunch(Hub, killed: true);
        Assert.Equal((CareerStage.Start, 250), (game.CareerPage, Career.gold));
    }

    [Fact]
    public void A_story_that_has_fallen_behind_catches_up_before_the_page_opens()
    {
        // One step has been told, but nine wins and 500 fame have earned three more. Each has two
        // lines, so six taps bring the progress from 1 to 4, and none of these steps pays any
        // gold.
        game.OpenCareer(CareerStage.Home, career => (career.storyProgress, career.cCurWins, career.cCurFame) = (1, 9, 500));
        foreach (var step in new[] { "FirstWin1", "FirstWin2", "Hispania1", "Hispania2", "Gallia1", "Gallia2" })
        {
            Assert.Equal(Loc.Dialogue("Career/Story" + step), Speech);
            game.Tap("OkBtn");
        }

        Assert.Equal((CareerStage.Home, 4, 0), (game.CareerPage, Career.storyProgress, Career.gold));
    }

    /// <summary>
    /// Health is what separates death from the other endings: with none left he died, even at 29990
    /// fame. Alive, 15000 means he was freed and 30000 that he survived the final battle.
    /// </summary>
    [Theory]
    [InlineData(15000, 40, "Career/StoryFreed1", 1000, "In honour of Verus.")]
    [InlineData(30000, 40, "Career/StorySurvived1", 250, "In honour of Verus.")]
    [InlineData(15000, 0, "Career/StoryDied1", 0, "Here lies Verus.")]
    [InlineData(29990, 0, "Career/StoryDied1", 0, "Here lies Verus.")]
    public void The_last_step_of_the_story_tells_how_the_career_ended(int fame, int health, string line, int gift, string epitaph)
    {
        game.OpenCareer(CareerStage.Death, career =>
            (career.storyProgress, career.cCurFame, Gladiator.health) = (8, fame, health));
        Assert.Equal(Loc.Dialogue(line), Speech);

        // Killed while the ending is being told. The gift and the best fame must already be saved,
        // and must not be added a second time.
        game.Relaunch(Hub, killed: true);
        Assert.StartsWith(epitaph, game.TextOf("GOText"));
        Assert.Equal((gift, fame), (Career.gold, Career.cBestFame));
    }

    [Fact]
    public void Staff_are_paid_once_and_stay_hired()
    {
        // The 825 gold pays for exactly one level of trainer and two of spy.
        game.OpenCareer(CareerStage.Start, career => career.gold = 825).Tap(Hire);
        Assert.Equal("Trainer", game.TextOf("DialogueBox/Name"));

        // The first relaunch interrupts the trainer's speech, so his hiring must be saved before
        // he speaks. Of the three taps for the spy the last buys nothing, since the gold is gone,
        // and the next price of 750 turns red.
        game.Relaunch(Hub, killed: true).Tap("StaffBtn3").Tap(Hire).HearOut().Tap(Hire).Tap(Hire);
        Assert.Equal((0, 2), (Career.gold, Career.cSpyActions));
        Assert.Equal([1, 0, 0, 2], Career.cStaff.ToArray());
        Assert.Equal(("750", Tints.Red), (game.TextOf("StaffPrice"), Scene.Get("StaffPrice").Get<Label>().colour));
        Assert.Contains("+4%", game.TextOf("StaffText"));
    }

    /// <summary>
    /// The third recruit costs 100. With 40 gold the tap on him is refused and the first stays
    /// chosen at no cost, and with 120 he is chosen and 20 is left.
    /// </summary>
    [Theory]
    [InlineData(40, 0, "40", "", 40)]
    [InlineData(120, 2, "20", "-100", 20)]
    public void A_recruit_can_be_chosen_only_with_the_gold_for_him(int gold, int chosen, string preview, string cost, int left)
    {
        OpenSelection(gold).Tap("CharacterBtn2");
        Assert.Equal((preview, cost), (game.TextOf("Gold"), game.TextOf("Gold/Cost")));
        // Read before the choice is confirmed, because the cards belong to a page that the
        // relaunch closes.
        var recruit = CardOf(chosen).Stats.name;

        game.Tap("CharSelect/Select").Relaunch(Hub, killed: true).Tap("Start/Select");
        Assert.Equal((CareerStage.Home, recruit, left), (game.CareerPage, Gladiator.name, Career.gold));
    }

    [Fact]
    public void A_second_look_at_the_recruits_describes_the_one_who_lies_face_up()
    {
        OpenSelection(gold: 100).Tap("CharacterBtn2");
        // The recruits are drawn anew until the first and the third differ in class. With equal
        // classes the description would match even if it belonged to the wrong card.
        do
            game.Call(() => Scene.Get<CareerMenus>().LoadMenu(CareerStage.CharacterSelection));
        while (CardOf(0).Stats.gladiatorClass == CardOf(2).Stats.gladiatorClass);

        Assert.Equal(CardSide.Front, CardOf(2).side);
        Assert.Equal(CardOf(2).Stats.gladiatorClass!.Description, game.TextOf("ClassDescription"));
    }

    [Fact]
    public void A_recruit_who_has_not_come_home_yet_is_not_paid_for()
    {
        // With a priest the recruit goes to the customization page first. Closing the game there
        // drops him, and the 100 gold he costs is still in the purse.
        OpenSelection(gold: 100, priest: 1).Tap("CharacterBtn2").Tap("CharSelect/Select");
        Assert.Equal(CareerStage.Customization, game.CareerPage);

        game.Relaunch(Hub);
        Assert.Equal((CareerStage.Start, "", 100), (game.CareerPage, Gladiator.name, Career.gold));
    }

    [Fact]
    public void The_priests_level_decides_which_looks_can_be_changed()
    {
        // At level 3 head, hair and colour can be changed, while torso and people stay as they
        // were, although their arrows are tapped too.
        game.OpenCareer(CareerStage.Customization, career => career.cStaff[CareerStaff.Priest] = 3);
        game.Tap("CustHeadL").Tap("CustHairL").Tap("CustColorR").Tap("CustTorsoR").Tap("CustPeopleR");

        // Going left from the first look wraps round to the last. Heads count from 0 but are shown
        // from 1, so head 4 reads "Face 5".
        Assert.Equal((4, ItemManager.Instance.Hairstyles[^1]), (Gladiator.head, Gladiator.helmet));
        Assert.Equal(("color.orange", 0, "race.roman"), (Gladiator.itemColor?.id, Gladiator.torso, Gladiator.race?.id));
        Assert.Equal("Face 5", game.TextOf("CustHeadText"));

        // An open row keeps the cream lettering the page paints it in; a sealed one fades.
        var lettering = (string row) => Scene.Find(row)!.FindAll<Label>().First().colour;
        Assert.Equal(Colour.FromBytes(0xFF, 0xF9, 0xE8), lettering("CustHairText"));
        Assert.NotEqual(lettering("CustHairText"), lettering("CustTorsoText"));
    }

    [Fact]
    public void Each_arrow_of_the_priests_page_answers_to_its_own_number()
    {
        game.OpenCareer(CareerStage.Customization, career => career.cStaff[CareerStaff.Priest] = 5);
        var page = Scene.Get<CMCustomization>();
        string[] arrows = ["Head", "Hair", "Torso", "People", "Color"];

        // The name button is 0 and the confirm button 9; the arrows, left then right, take the numbers around them.
        int[] numbers = [1, 2, 3, 4, 5, 6, 7, 8, 10, 11];
        // A function and not a value, so that every call reads the gladiator's looks as they are
        // at that moment.
        var looks = () => (Gladiator.race, Gladiator.head, Gladiator.helmet, Gladiator.torso, Gladiator.itemColor);
        var start = looks();

        // The tenth arrow is number 11, not 10, because the confirm button's 9 is stepped over.
        // The next check runs from -1 to 12, so it also covers the numbers just outside the arrows
        // and the two that belong to other buttons.
        Assert.Equal(numbers, Enumerable.Range(0, numbers.Length).Select(CMCustomization.ArrowButton));
        Assert.Equal(numbers, Enumerable.Range(-1, 14).Where(CMCustomization.IsArrowButton));
        for (int arrow = 0; arrow < numbers.Length; arrow++)
        {
            // Two arrows to a row, left on even numbers: arrow 5 is the right one of Torso, with
            // the button number 6.
            game.Tap($"Cust{arrows[arrow / 2]}{(arrow % 2 == 0 ? "L" : "R")}");
            var tapped = looks();
            Assert.NotEqual(start, tapped);

            (Gladiator.race, Gladiator.head, Gladiator.helmet, Gladiator.torso, Gladiator.itemColor) = start;
            // From the same starting looks, calling the page with the number must give what the
            // tap gave. The looks are put back after each trial, so one arrow's change can't hide
            // another's.
            page.CustomizationButton(numbers[arrow]);
            Assert.Equal(tapped, looks());
            (Gladiator.race, Gladiator.head, Gladiator.helmet, Gladiator.torso, Gladiator.itemColor) = start;
        }
    }

    /// <summary>
    /// The digit is dropped, the double space becomes one and the marks at both ends are cut off.
    /// The gift depends on the exact spelling, so "mercury" in small letters earns nothing.
    /// </summary>
    [Theory]
    [InlineData("-'Ma7rcus  Rex-", "Marcus Rex", null)]
    [InlineData("Mercury", "Mercury", "shoes.winged-sandals")]
    [InlineData("mercury", "mercury", null)]
    [InlineData("Flamma", "Flamma", "shoes.hobnails")]
    public void A_name_is_typed_and_a_few_earn_a_gift(string typed, string name, string? shoes)
    {
        game.OpenCareer(CareerStage.Customization, career =>
        {
            // Taking the name of the gladiator kept in cHSPlayerStats earns the shoes he wears,
            // here the hobnails.
            career.cHSPlayerStats.name = "Flamma";
            career.cHSPlayerStats.shoes = career.contentDatabase.shoes.Find(item => item?.id == "shoes.hobnails");
        });
        // One backspace for each letter of the given name empties the field before the new name is
        // typed.
        game.Tap("CustName").Type(new string('\b', Gladiator.name.Length) + typed).Press(Key.Enter).Tap("CustConfirm");
        Assert.Equal(shoes is not null, game.IsShown("DialoguePopup"));

        game.HearOut().Relaunch(Hub, killed: true);
        Assert.Equal((name, shoes), (Gladiator.name, Gladiator.shoes?.id));
    }

    [Fact]
    public void Skill_points_are_spent_one_by_one_up_to_a_skills_limit()
    {
        game.OpenCareer(CareerStage.Home, career =>
        {
            (career.cCurFame, career.cAge, career.cSkillPoints) = (250, 33, 2);
            career.cSkill[CareerSkill.Charisma] = 9;
        });
        Assert.Equal("250 / 500", game.TextOf("FameText/Text"));
        Assert.Equal("The next arena opens at level 4", game.TextOf("CharProgress/Text").Split('\n')[0]);
        Assert.EndsWith("16 years old", game.TextOf("CharProgress/Text"));
        Assert.True(game.IsShown("SkillExcl"));

        game.Tap("CSNextPage");
        // Two points and four taps. The first takes Charisma from 9 to its limit of 10, the second
        // is refused without using up a point, the third gives Looting the last point and the
        // fourth finds none left.
        foreach (var skill in new[] { "Charisma", "Charisma", "Looting", "Looting" })
            game.Tap(skill + "/PlusBtn");
        game.Relaunch(Hub, killed: true);
        Assert.Equal([10, 0, 1], Career.cSkill.ToArray());
        Assert.False(game.IsShown("SkillExcl"));
    }

    [Fact]
    public void The_opponent_waits_as_the_spy_left_him_and_wine_is_kept_only_with_its_price()
    {
        game.OpenCareer(CareerStage.NextFight, career =>
        {
            career.gold = 200;
            career.cStaff.Load([2, 0, 0, 5]);
        });
        // Kept in locals to show after the relaunch that the same opponent, with the same reward,
        // is still waiting.
        var (name, health, fame) = (Career.cEnemyStats.name, Career.cEnemyStats.maxHealth, game.TextOf("NFFameReward"));
        Assert.Equal((1, 1, null), (Career.cEnemyStats.strength, Career.cEnemyStats.endurance, Career.cEnemyStats.shield));

        game.Tap("NFWinesBtn").Tap("NFSpyActionBtn");
        // Even a level 5 spy fails one time in ten at this trick, so the expected loss is read
        // from what he says.
        int lost = Speech == Loc.Dialogue("Career/SpyFailed") ? 0 : Maths.Round(health * 0.2f);
        // The jug for 25 and the trick for 20 leave 155 of the 200 gold. The second try finds no
        // action left, the second jug costs 30 and the third is refused at 2/2, which gives 125.
        game.HearOut().Tap("NFSpyActionBtn").Tap("NFWinesBtn").Tap("NFWinesBtn");
        Assert.Equal(("125", "2/2", "0% chance"), (game.TextOf("Gold"), game.TextOf("NFWines"), game.TextOf("NFSpyChance")));

        // The state as of the spy's action is what was saved. The second jug, bought after it, is
        // lost in the kill, but its 30 gold is back as well, hence 155 and one jug.
        game.Relaunch(Hub, killed: true).Tap("Start/Select").Tap("Home/Select");
        Assert.Equal((155, 1, 0), (Career.gold, Career.cWines, Career.cSpyActions));
        Assert.Equal((name, fame), (game.TextOf("NFEnemy/CharCardFront/Name"), game.TextOf("NFFameReward")));
        Assert.Equal(health - lost, Career.cEnemyStats.maxHealth);
    }

    [Fact]
    public void A_spy_who_finds_nothing_to_steal_charges_nothing()
    {
        // The 50 gold is just the price of stealing, so the attempt is not refused for lack of
        // money. Finding nothing must leave both the gold and the day's single action untouched.
        game.OpenCareer(CareerStage.NextFight, career =>
        {
            (career.gold, career.cStaff[CareerStaff.Spy]) = (50, 5);
            Gladiator.CareerEndEnemy();
        });
        game.Tap("NFSpyActionBtnL").Tap("NFSpyActionBtn");

        Assert.Equal((Loc.Dialogue("Career/SpyNothingToSteal"), 50, 1), (Speech, Career.gold, Career.cSpyActions));
    }

    [Fact]
    public void A_win_buys_one_upgrade_however_often_the_game_is_closed()
    {
        game.OpenCareer(CareerStage.UpgradeSelection, career => (career.gold, Gladiator.throwables) = (12, 2));
        game.Tap("UpgradeSelect/Select").Tap("UpgradeBtn5").Tap("UpgradeSelect/Select");
        Assert.Equal((CareerStage.UpgradeSelection, "0"), (game.CareerPage, game.TextOf("Gold")));
        // Only looked at: the preview says 125, but the maximum health is still 100 at the end.
        game.Tap("UpgradeBtn10");
        Assert.Equal("(125 / ~)", game.TextOf("UpgradeDescription"));

        game.Relaunch(Hub, killed: true).Tap("UpgradeBtn10").Tap("UpgradeBtn7");
        Assert.Equal("(3 / 3)", game.TextOf("UpgradeDescription"));

        // The javelins go from 2 to 3 and 10 of the 12 gold is spent. The next launch shows the
        // start page, so the same win can't buy a second upgrade.
        game.Tap("UpgradeSelect/Select").Relaunch(Hub, killed: true);
        Assert.Equal((CareerStage.Start, 2, 3, 100), (game.CareerPage, Career.gold, Gladiator.throwables, Gladiator.maxHealth));
    }

    /// <summary>
    /// Equal fame counts as the best, since the page compares with a record that may already hold
    /// this career. A career without any fame is not honoured, although it too equals the record of
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Best so far: 0", false)]
    [InlineData(300, 1200, "Best so far: 1,200", false)]
    [InlineData(1200, 1200, "The best yet!", true)]
    public void Only_the_best_career_gets_the_statue(int fame, int best, string verdict, bool isHonoured)
    {
        game.OpenCareer(CareerStage.Surgeon, career => (career.cCurFame, career.cBestFame, career.gold) = (fame, best, 70));
        Assert.Equal((CareerStage.Death, verdict), (game.CareerPage, game.TextOf("GONewHighscore")));

        game.Tap("Death/Select");
        Assert.Equal(isHonoured, game.IsShown("DialoguePopup") && Speech.Contains("Verus"));

        game.Relaunch(Hub, killed: true);
        Assert.Equal((isHonoured, 70), (game.IsShown("HighscoreStatue"), Career.gold));
        Assert.Equal(CareerStage.CharacterSelection, game.Tap("Start/Select").CareerPage);
    }

    [Fact]
    public void A_speech_is_moved_on_clear_of_every_button_its_page_brings_back()
    {
        foreach (var stage in Enum.GetValues<CareerStage>())
        {
            game.OpenCareer(stage, career => career.cStaff[CareerStaff.Surgeon] = 1);
            var hub = Scene.Get<CareerMenus>();
            // Measured before the speech starts, while the page still shows its buttons. ToList
            // matters, because a lazy query would look at them only after the dialogue had opened.
            var buttons = Scene.FindAll<Button>().Select(button => (button.Object.Name, Box: button.Object.WorldBox)).ToList();

            hub.StartDialogue(CareerStaff.Spy, "...");
            var ok = hub.dialogueOkBtn.Object.WorldBox;
            Assert.All(buttons, button => Assert.False(ok.Overlaps(button.Box), $"{stage}: {button.Name}"));
        }
    }

    static CharacterCard CardOf(int recruit) => Scene.Get($"CharacterBtn{recruit}/Card").Get<CharacterCard>();

    /// <summary>
    /// An empty name means that there is no gladiator yet, which is what makes the start page lead
    /// to the choice of recruits.
    /// </summary>
    Driver OpenSelection(int gold, int priest = 0) => game.OpenCareer(CareerStage.Start, career =>
        (Gladiator.name, career.gold, career.cStaff[CareerStaff.Priest]) = ("", gold, priest)).Tap("Start/Select");
}
