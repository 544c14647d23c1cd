namespace OurCode;

// The switch of all input, and the buttons that the tutorial can point at.
public sealed partial class UiService
{
    private readonly HashSet<object> inputBlockers = new(ReferenceEqualityComparer.Instance);
    private UiEventSystem? eventSystem;

    public IReadOnlySet<object> InputBlockers => inputBlockers;

    /// <summary>Follows the blockers. A value that is written past them holds until they next change.</summary>
    public bool IsInputEnabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                eventSystem?.IsEnabled = value;
            }
        }
    } = true;

    public Dictionary<TutorialButtonId, Button> TutorialButtons { get; } = new(new TutorialButtonIdComparer());

    /// <summary>Keeps input off until the same object is passed to <see cref="EnableInput"/>.</summary>
    public void DisableInput(object blocker)
    {
        inputBlockers.Add(blocker);
        IsInputEnabled = false;
    }

    /// <summary>Takes one blocker away; input comes back with the last.</summary>
    public void EnableInput(object blocker)
    {
        inputBlockers.Remove(blocker);
        IsInputEnabled = inputBlockers.Count == 0;
    }

    public void ResetInput()
    {
        inputBlockers.Clear();
        IsInputEnabled = true;
    }

    /// <summary>The first button that is registered under an id keeps it.</summary>
    public void RegisterTutorialButton(TutorialButtonId id, Button button) => TutorialButtons.TryAdd(id, button);

    /// <summary>Frees the id, if it is this button that holds it.</summary>
    public void UnregisterTutorialButton(TutorialButtonId id, Button button)
    {
        if (TutorialButtons.GetValueOrDefault(id) == button)
        {
            TutorialButtons.Remove(id);
        }
    }

    private void RegisterInPlaceTutorialButtons()
    {
        TutorialButtons.Clear();
        foreach (var tutorialButton in Owner.FindAllInChildren<UiTutorialButton>(includeInactive: true))
        {
            tutorialButton.Init();
            RegisterTutorialButton(tutorialButton.TutorialButtonId, tutorialButton.Button);
        }
    }
}
