/*
 * Plays the main menu through a Driver and checks where its buttons lead, which links it opens and
 * when it offers a differing cloud save. A test starts its own game in MainMenus, taps buttons by
 * name, then reads the outcome from the driver or the shared GameMaster.Instance. The using
 * declaration keeps that game up until the last assertion has run.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class MainMenuTests
{
    [Theory]
    [InlineData("CareerBtn", "CareerMenus")]
    [InlineData("QuickFightBtn", "QuickFightMenus")]
    [InlineData("TutorialBtn", "Tutorial")]
    [InlineData("OnlineBtn", "MultiplayerMenus")]
    [InlineData("WarBtn", "WarMenus")]
    [InlineData("OptionsBtn", "OptionsMenus")]
    public void A_button_opens_its_mode_and_has_the_focus_on_the_way_back(string button, string scene)
    {
        using var game = Driver.InScene("MainMenus").Tap(button).WaitForScene(scene);

        GameMaster.Instance.ToMenuScene(GameMode.MainMenu);
        game.WaitForScene("MainMenus").Press(Key.Down);

        Assert.Equal(button, game.Focused);
    }

    [Fact]
    public void Only_links_that_are_set_have_a_button_and_only_web_addresses_are_opened()
    {
        // Two links are set and Twitter is left out, so its button must be missing, while the
        // file: link has a button that opens nothing.
        const string Settings = "links: { website: 'https://example.org/', discord: 'file:///bin/sh' }";
        using var game = Driver.InScene("MainMenus", new()
        {
            Prepare = folder => File.WriteAllText(Path.Combine(folder, "settings.yaml"), Settings),
        });

        game.Tap("InfoBtn").Tap("WebsiteBtn").Tap("DiscordBtn");

        Assert.Equal([new Uri("https://example.org/")], game.OpenedLinks);
        Assert.False(game.IsShown("TwitterBtn"));
        Assert.Equal("InfoBtn", game.Press(Key.Escape).Focused);
    }

    [Theory]
    [InlineData(true, CloudRival.Gold)]
    [InlineData(false, 730)]
    public void A_different_cloud_save_waits_for_the_top_page_and_is_loaded_only_on_yes(bool yes, int gold)
    {
        // Signing in on the info page and waiting gives a premature popup time to show itself.
        using var game = Driver.InScene("MainMenus", new() { Prepare = CloudRival.LeaveIn }).Tap("InfoBtn").SignIn().Wait(1);
        Assert.False(game.IsShown("CloudPopup/Body"));

        game.Tap("IMConfirmBtn").Step();
        Assert.Contains($"{CloudRival.Gold} gold", game.TextOf("Body/Panel/Text"));
        Assert.False(game.IsShown("CareerBtn"));
        // Escape counts as no and leaves 730 gold.
        _ = yes ? game.Tap("ConfirmBtn") : game.Press(Key.Escape);

        Assert.Equal(gold, GameMaster.Instance.gold);
        Assert.True(game.Wait(1).IsShown("CareerBtn"));
    }
}
