using OurCode;

namespace Utils.Cheats;

/// <summary>A developer's on-screen console: tabs of buttons, which other code fills with named actions.</summary>
/// <param name="closeView">What is seen of it while it is collapsed.</param>
/// <param name="openView">What is seen of it while it is expanded.</param>
/// <param name="buttonsTransform">The parent of the actions' buttons.</param>
public sealed class CheatsConsole(
    Button closeButton,
    Button openButton,
    SceneObject closeView,
    SceneObject openView,
    CheatTab[] tabButtons,
    UiRect buttonsTransform,
    Func<CheatButton> consoleButtonPrefab) : Component
{
    private readonly Dictionary<CheatTabType, List<CheatAction>> cheats = [];
    private readonly List<CheatButton> consoleButtons = [];

    /// <summary>The hot-key system has filled its tabs.</summary>
    public bool IsInited { get; set; }

    /// <summary>Replaces the tab's actions. The change is seen when the tab is next shown.</summary>
    public void AddCheats(CheatTabType tab, List<CheatAction> actions) => cheats[tab] = actions;

    public void ShowTab(CheatTabType tab)
    {
        foreach (var button in consoleButtons)
        {
            // It is destroyed only at the end of the frame, and must not take up room until then.
            button.Owner.IsActive = false;
            button.Owner.Destroy();
        }

        consoleButtons.Clear();
        foreach (var cheat in cheats.GetValueOrDefault(tab, []))
        {
            var button = buttonsTransform.Instantiate(consoleButtonPrefab);
            button.Button.Clicked += cheat.Action;
            button.Text.Text = cheat.Name;
            consoleButtons.Add(button);
        }
    }

    public void Close() => (closeView.IsActive, openView.IsActive) = (true, false);

    protected override void OnCreate()
    {
        closeButton.Clicked += CloseButton_OnClick;
        openButton.Clicked += OpenButton_OnClick;
        Array.ForEach(tabButtons, tab => tab.OnClick += ShowTab);
        Close();
    }

    protected override void OnDestroy()
    {
        closeButton.Clicked -= CloseButton_OnClick;
        openButton.Clicked -= OpenButton_OnClick;
        Array.ForEach(tabButtons, tab => tab.OnClick -= ShowTab);
    }

    private void CloseButton_OnClick() => Close();

    private void OpenButton_OnClick()
    {
        (closeView.IsActive, openView.IsActive) = (false, true);
        ShowTab(CheatTabType.Progress);
    }

    /// <summary>What a button does, and its label.</summary>
    public readonly record struct CheatAction(Action Action, string Name)
    {
        /// <summary>Labels it with the name of the method.</summary>
        public CheatAction(Action action)
            : this(action, action.Method.Name)
        {
        }
    }
}
