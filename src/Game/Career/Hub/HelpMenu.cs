namespace Tarnwickfolk.Game;

/// <summary>The overlay that explains a page of the career's hub.</summary>
public sealed class HelpMenu : Component
{
    /// <summary>By <see cref="HelpTopic"/>, and the home page's by <see cref="HomePage"/>.</summary>
    public required SceneObject[] helpCategory, helpHomeSubCategory;

    public required SceneObject bg;
    public required Button exitBtn;

    Control? selectedBefore;

    public bool tog => bg.Shown;

    /// <summary>Opens a topic, or closes whichever is open.</summary>
    public void ToggleHelpMenu(HelpTopic topic, HomePage homePage)
    {
        if (tog)
        {
            Close();
            return;
        }

        bg.Shown = true;
        helpCategory.ShowOnly((int)topic);
        helpHomeSubCategory.ShowOnly((int)homePage);
        selectedBefore = UIEvents.Selected;
        MenuBase.SetNavigation(exitBtn, null, null, null, null);
        MenuBase.Select(exitBtn);
    }

    protected override void OnCreate() => exitBtn.Clicked += () =>
    {
        SoundManager.Instance.UISound(UiSound.Confirm);
        Close();
    };

    void Close()
    {
        bg.Shown = false;
        helpCategory.ShowOnly(null);
        MenuBase.Select(selectedBefore);
        selectedBefore = null;
    }
}
