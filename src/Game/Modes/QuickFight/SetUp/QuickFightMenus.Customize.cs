namespace Tarnwickfolk.Game;

// The page on which one fighter is built piece by piece. It works on a copy, which goes back to his card on leaving.
public sealed partial class QuickFightMenus
{
    public required CharacterCard cmCharacterCard;
    public required Button cmConfirmBtn, cmRandomizeBtn, cmRandomizeAlwaysBtn;

    /// <summary>Off, then on.</summary>
    public required Sprite[] cmRandomizeAlwaysBtnSprite;

    /// <summary>What changes sides for the second fighter; the scene places it for the first.</summary>
    public required SceneObject[] cmMirrored;

    /// <summary>What is dimmed while the fighter is always random.</summary>
    public required FadeGroup[] cmLockable;

    Side cmEditingPlayer = Side.One;

    CharacterStats cmCharacterStats => cmCharacterCard.Stats;

    bool IsEditingRandomizedPlayer => IsAlwaysRandom(cmEditingPlayer);

    void WireCustomizeMenu()
    {
        Wire(cmConfirmBtn, UiSound.Confirm, LeaveCustomizeMenu);
        Wire(cmRandomizeAlwaysBtn, UiSound.Click, ToggleRandomizeAlways);
        cmRandomizeBtn.Clicked += () => ChangeIfAllowed(UiSound.Click, () =>
        {
            RandomizePlayer(cmCharacterStats, CardOf(cmEditingPlayer == Side.One ? Side.Two : Side.One).Stats);
            ScrollItem(0);
        });
        WirePicker();
    }

    void ChangeIfAllowed(UiSound sound, Action change)
    {
        if (!IsEditingRandomizedPlayer)
            change();
        Play(IsEditingRandomizedPlayer ? UiSound.Back : sound);
    }

    void OpenCustomizeMenu(Side player)
    {
        if (player != cmEditingPlayer)
            MirrorCustomizeLayout();
        cmEditingPlayer = player;
        cmCharacterStats.PasteCharacterStats(CardOf(player).Stats);

        ToSubMenu(QuickFightPage.Customize, cmCategoryBtns[(int)PieceCategory.Weapon]);
        SelectItemCategory(PieceCategory.Weapon);
        WrapCategoryNavigation();
    }

    void LeaveCustomizeMenu()
    {
        CardOf(cmEditingPlayer).Stats.PasteCharacterStats(cmCharacterStats);
        ToStartPage(cmEditingPlayer == Side.One ? smP1Btn : smP2Btn);
    }

    void MirrorCustomizeLayout()
    {
        var mirror = new Vector3(-1, 1, 1);
        foreach (var part in cmMirrored)
            part.LocalPosition *= mirror;

        var (attack, defence) = (cmCharacterCard.attRat.Object, cmCharacterCard.defRat.Object);
        (attack.LocalPosition, defence.LocalPosition) = (defence.LocalPosition, attack.LocalPosition);
        attack.Child("UICardAttBg").LocalScale *= mirror;
        defence.Child("UICardDefBg").LocalScale *= mirror;
    }

    void ToggleRandomizeAlways()
    {
        RandomizeAlwaysPlayer(cmEditingPlayer, !IsEditingRandomizedPlayer);
        SelectItemCategory(IsEditingRandomizedPlayer ? PieceCategory.Weapon : cmCurCategory);
    }

    /// <summary>Has a fighter rolled anew at every fight, hidden on his card, or gives him back his own looks.</summary>
    void RandomizeAlwaysPlayer(Side player, bool on)
    {
        IsAlwaysRandom(player) = on;
        ShowEditedFighter();
    }

    void ShowEditedFighter()
    {
        ShowFighter(cmCharacterCard, cmEditingPlayer);
        cmRandomizeAlwaysBtn.icon!.sprite = cmRandomizeAlwaysBtnSprite[IsEditingRandomizedPlayer ? 1 : 0];
        foreach (var group in cmLockable)
            group.opacity = IsEditingRandomizedPlayer ? DimmedOpacity : 1;
    }
}
