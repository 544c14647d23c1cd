/*
 * Exercises UiService with small animated panels in place of real screens. Win and Fail sit in the
 * starting scene, while Settings and RewardChest come from scenes of their own. A show or hide
 * only begins at the call; the tests carry it on by passing ui.ProcessScreens to the stage's wait,
 * usually through Settle. The HUD canvas, the event system and the music's muffle are the outside
 * effects they watch, and AssertAllClosed describes the state every full close must return to.
 */
namespace Game.Tests.Ui;

public sealed class ScreenManagerTests : IDisposable
{
    private const float Animation = 0.2f;

    /// <summary>
    /// The factories build their panel when called, so these two screens are not among those the
    /// constructor adds to the root.
    /// </summary>
    private readonly EmptyStage stage = new(
        new SceneDefinition("Settings", () => [Panel.Create(UiScreenType.Settings).Owner]),
        new SceneDefinition("Chest", () => [Panel.Create(UiScreenType.RewardChest).Owner]));

    private readonly Panel win = Panel.Create(UiScreenType.Win);
    private readonly Panel fail = Panel.Create(UiScreenType.Fail);
    private readonly Canvas hudCanvas = new();
    private readonly UiEventSystem eventSystem = new();
    private readonly AudioMixerGroup music;
    private readonly UiService ui;

    public ScreenManagerTests()
    {
        var (camera, mixer) = (new Camera(), new AudioMixer());
        music = mixer.AddGroup("Music");
        // Base screens sort from 100 in steps of 10. Only the overlapping snapshot muffles the
        // music, so the Muffle value shows which snapshot is in force.
        ui = new UiService(
            camera,
            [new(UiScreenType.Settings, "Settings"), new(UiScreenType.RewardChest, "Chest")],
            [new(UiScreenRenderType.Base, 100, 10)])
        {
            NormalMixerSnapshot = new(mixer, []),
            OverlappingMenuMixerSnapshot = new(mixer, new() { [music] = new AudioTone(Decibels: 0, Muffle: 1) }),
        };
        var root = SceneManager.Spawn(new SceneObject("Ui", camera, eventSystem, ui));
        root.AddChild(win.Owner);
        root.AddChild(fail.Owner);
        // A HUD without elements is enough, as the tests look only at whether its canvas is
        // enabled.
        Shared<HudService>.Set(new HudService(0, 0, hudCanvas, []));
        ui.Init();
        // Win and Fail must already be under the root here to be picked up; they are then switched
        // off so that each test starts with nothing open.
        ui.InitAllScreens();
        ui.DisableAllScreens();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_screen_covers_the_hud_once_shown_and_blocks_input_while_it_hides()
    {
        ui.ShowScreen(UiScreenType.Win);
        // The show has only begun: the screen does not count as shown and the HUD stays visible
        // until the animation has run.
        Assert.Equal((false, true, true), (win.IsShown, hudCanvas.IsEnabled, eventSystem.IsEnabled));

        Settle();
        Assert.Equal((true, false, true), (win.IsShown, hudCanvas.IsEnabled, eventSystem.IsEnabled));

        ui.HideScreen(UiScreenType.Win);
        stage.Wait(Animation, ui.ProcessScreens);
        // One animation length into the hide the HUD is already back, but the screen is still the
        // active one and input stays off until the close completes.
        Assert.Equal((true, true, false), (ui.ActiveScreen == win, hudCanvas.IsEnabled, eventSystem.IsEnabled));

        Settle();
        AssertAllClosed();
    }

    [Fact]
    public void A_screen_sorts_above_those_at_rest_and_gives_its_offset_back()
    {
        ui.ShowScreen(UiScreenType.Win);
        ui.ShowScreen(UiScreenType.Fail);
        // Win is still animating when Fail is shown, so it does not count as at rest and both get
        // the base order of 100.
        Assert.Equal((100, 100), (win.RootCanvas!.SortingOrder, fail.RootCanvas!.SortingOrder));

        ui.HideScreen(UiScreenType.Fail);
        Settle();
        ui.ShowScreen(UiScreenType.Fail);

        // Win now rests at 100, so Fail goes one step up to 110 and its sparkles keep their own 1
        // on top. An offset left over from the first show would push them higher.
        Assert.Equal((110, 111), (fail.RootCanvas.SortingOrder, fail.Sparkles.SortingOrder));
    }

    [Theory]
    [InlineData("show hide")]
    [InlineData("show hide-now")]
    [InlineData("show clean-up")]
    [InlineData("show show settle show settle hide")]
    [InlineData("show settle hide hide")]
    [InlineData("show settle hide show settle hide")]
    public void However_a_screen_is_closed_nothing_of_it_stays_behind(string steps)
    {
        // The steps are run in order. Several shows of one screen need only one hide, and a second
        // hide must do no harm.
        foreach (var step in steps.Split(' '))
        {
            Action act = step switch
            {
                "show" => () => ui.ShowScreen(UiScreenType.Win),
                "hide" => () => ui.HideScreen(UiScreenType.Win),
                "hide-now" => () => ui.HideScreen(UiScreenType.Win, isImmediately: true),
                "clean-up" => ui.ShutdownAllScreens,
                _ => Settle,
            };
            act();
        }

        // A closing hide in the steps has only begun, so it needs this time before the final state
        // is checked.
        Settle();

        AssertAllClosed();
    }

    [Fact]
    public void Clean_up_also_ends_a_hide_that_is_under_way()
    {
        ui.ShowScreen(UiScreenType.Win);
        ui.ShowScreen(UiScreenType.Fail);
        ui.HideScreen(UiScreenType.Win);

        ui.ShutdownAllScreens();

        // There is no wait before this check: the shutdown has to finish the running hide and the
        // running show by itself.
        AssertAllClosed();
    }

    [Fact]
    public void A_screen_that_is_asked_for_on_its_way_out_comes_back()
    {
        ui.ShowScreen(UiScreenType.Win);
        Settle();

        ui.HideScreen(UiScreenType.Win);
        ui.ShowScreen(UiScreenType.Win);
        Settle();

        Assert.True(win.IsShown && win.Owner.IsActive && ui.IsInputEnabled);
        // The sparkles at 101 are the base 100 plus their own 1, so the interrupted hide and the
        // new show left the offset applied once.
        Assert.Equal((1, 101), (ui.ActiveScreensCount, win.Sparkles.SortingOrder));
    }

    [Fact]
    public void One_screen_scene_loads_at_a_time_and_is_unloaded_when_its_screen_has_hidden()
    {
        ui.ShowScreen(UiScreenType.Settings);
        // The chest is asked for while the Settings load is under way and must not end up loaded.
        // The later request for Settings must not add a second copy of its scene either.
        ui.ShowScreen(UiScreenType.RewardChest);
        Settle();
        ui.ShowScreen(UiScreenType.Settings);
        Settle();

        Assert.Equal(["Boot", "Settings"], SceneManager.Scenes.Select(scene => scene.Name));
        // Panel.Create gives its canvas no camera, so the service has to assign one to a screen
        // that arrives with a scene.
        Assert.Same(ui.UiCamera, ui.ActiveScreen!.RootCanvas!.WorldCamera);

        ui.HideScreen(UiScreenType.Settings);
        Settle();

        Assert.Single(SceneManager.Scenes);
        AssertAllClosed();
    }

    [Fact]
    public void A_screen_scene_lets_go_of_what_only_it_drew_with_each_time_it_unloads()
    {
        for (var round = 0; round < 2; round++)
        {
            ui.ShowScreen(UiScreenType.Settings);
            Settle();
            ui.HideScreen(UiScreenType.Settings);
            Settle();
        }

        Assert.Equal(2, stage.Released.Count);
        // Every panel draws with frame.svg, which Win and Fail still hold, so only the sprite used
        // by Settings alone may be released. The second round shows that this holds after a reload
        // as well.
        Assert.All(stage.Released, released => Assert.Equal(["Settings.svg"], released.Sprites));
    }

    [Fact]
    public void An_unload_of_a_scene_that_is_no_longer_loaded_does_not_stay_pending()
    {
        var loader = new UiSceneLoader();
        List<ProcessingUiSceneData> heard = [];
        loader.OnUiSceneUnloaded += heard.Add;
        var request = new ProcessingUiSceneData(UiScreenType.Settings, "Settings");

        loader.Unload(request);

        // Nothing was loaded, yet the request must leave the pending list and still be reported,
        // so that whoever waits for the unload is not left waiting.
        Assert.Empty(loader.UnloadingViews);
        Assert.Equal([request], heard);
    }

    [Fact]
    public void Input_comes_back_with_the_last_blocker_and_equal_blockers_are_not_the_same()
    {
        // Boxing makes two separate objects that are equal by value. Blockers are told apart by
        // reference, so enabling the first leaves the second in force, and disabling twice with
        // the same object counts once.
        object first = 1, second = 1;
        ui.DisableInput(first);
        ui.DisableInput(first);
        ui.DisableInput(second);

        ui.EnableInput(first);
        Assert.False(eventSystem.IsEnabled);

        ui.EnableInput(second);
        Assert.True(eventSystem.IsEnabled);
    }

    [Fact]
    public void The_game_sounds_muffled_from_the_first_show_to_the_start_of_the_last_hide()
    {
        ui.ShowScreen(UiScreenType.Win);
        Assert.Equal(1, music.Tone.Muffle);

        ui.ShowScreen(UiScreenType.Fail);
        ui.HideScreen(UiScreenType.Win);
        Settle();
        Assert.Equal(1, music.Tone.Muffle);

        ui.HideScreen(UiScreenType.Fail);
        // The muffle is gone as soon as the last hide is called, before any time has passed for
        // its animation.
        Assert.Equal(0, music.Tone.Muffle);
    }

    [Fact]
    public void Each_level_registers_the_tutorial_buttons_of_the_hidden_screens_afresh_and_the_first_keeps_its_id()
    {
        var first = win.Owner.Add(new Button());
        fail.Owner.Add(new Button());
        win.Owner.Add(new UiTutorialButton(TutorialButtonId.OpenBank));
        fail.Owner.Add(new UiTutorialButton(TutorialButtonId.OpenBank));
        ui.RegisterTutorialButton(TutorialButtonId.SpawnUnit, new Button());

        // Initialising again must drop the SpawnUnit button registered by hand and find the
        // buttons on the inactive screens. Both claim OpenBank, and the one on Win, which comes
        // first under the root, keeps it.
        ui.InitAllScreens();

        Assert.Equal([new(TutorialButtonId.OpenBank, first)], ui.TutorialButtons.ToArray());
    }

    [Fact]
    public void A_screen_that_is_nowhere_is_named() => Assert.Equal(
        "Screen with type InterstitialShow not found",
        Assert.Throws<EngineException>(() => ui.ShowScreen(UiScreenType.InterstitialShow)).Message);

    /// <summary>
    /// Three animation lengths leave room for a show or hide to run out and for the service to
    /// finish its work afterwards.
    /// </summary>
    private void Settle() => stage.Wait(3 * Animation, ui.ProcessScreens);

    private void AssertAllClosed()
    {
        Assert.Equal((UiScreenType.None, 0), (ui.CurrentScreenType, ui.ActiveScreensCount));
        Assert.False(win.IsShown || win.Owner.IsActive);
        Assert.True(hudCanvas.IsEnabled && eventSystem.IsEnabled);
        Assert.Equal(0, music.Tone.Muffle);
    }

    private sealed class Panel(UiScreenType type, SortingGroup sparkles) : UiScreenWithAnimation
    {
        /// <summary>
        /// Shared by all panels on purpose: it is the sprite that must outlive the unloading of a
        /// single screen.
        /// </summary>
        private static readonly Sprite Frame = new("frame.svg");

        public override UiScreenType ScreenType => type;

        public SortingGroup Sparkles => sparkles;

        public static Panel Create(UiScreenType type)
        {
            // The sparkles' own order of 1 has to survive as a distance above the canvas whatever
            // offset the screen is given.
            var sparkles = new SortingGroup { SortingOrder = 1 };
            var (canvas, updater) = (new Canvas(), new CanvasSortingUpdater([], [sparkles]));
            var animator = new Animator(new AnimationClip("Show", Animation), new AnimationClip("Hide", Animation));
            var root = new UiRect($"{type}", canvas, updater, animator, new Image(Frame));
            root.AddChild(new UiRect("Badge", new Image(new Sprite($"{type}.svg"))));
            return root.Add(new Panel(type, sparkles)
            {
                RootCanvas = canvas,
                SortingUpdater = updater,
                IsOverlaying = true,
                IsOverlapping = true,
            });
        }
    }
}
