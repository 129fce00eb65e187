using CatQuiz.Engine.Sequences;

namespace CatQuiz.Game.Core;

/// <summary>
/// The game state: start-up orchestration and the doors to the outside services. The player's progress and
/// settings have owners of their own (<see cref="Core.Progress"/>, <see cref="Core.Settings"/>, reached by every
/// component through its own game), as have the quiz table and the daily problems (in the quiz data); the
/// members named after them here are reads of those owners. Creation shows the chosen place and runs the one-time
/// migration; the first run signs in, loads the ads and builds the progress screens.
/// </summary>
public sealed partial class Global : SingletonComponent<Global>
{
    private readonly GameConfig config;

    /// <summary>The game's name: the window's title, the explanation's heading, the review prompt's words.</summary>
    public const string Title = "보리냥 초성퀴즈";

    public Global(GameConfig config, OutsideServices outside)
    {
        this.config = config;
        Outside = outside;
        project_id = config.ProjectId;
        ShareImage = config.ShareImage;
    }

    /// <summary>Raised in the first run, after the ad loads start: the screens that show progress (the settings,
    /// the map, the album and the rooms) build what the store holds.</summary>
    public event Action? ShowingProgress;

    /// <summary>Raised when a cloud save was written and its time stored (the settings screen shows that time).</summary>
    public event Action? SaveTimeStored;

    /// <summary>The stage-clear screen, handed over when the scene is built.</summary>
    public IGameFinishScreen Finish { get; set; } = null!;

    /// <summary>Text of the last native toast request.</summary>
    public string? toastString;

    /// <summary>The Android activity of the native toast; there is none on the desktop, so it stays null.</summary>
    public object? currentActivity;

    /// <summary>The game's identifier on the store.</summary>
    public string project_id;

    /// <summary>Set by every action that sends the player out of the game; the next resume only clears it.</summary>
    public bool OpenAdFlag;

    /// <summary>Enables the notice and cross-promotion download, which clears it.</summary>
    public bool IsCross = true;

    /// <summary>The cat's name, a read of <see cref="Progress"/>.</summary>
    public string MyCatName => Progress.CatName;

    /// <summary>The cat's loving, a read of <see cref="Progress"/>.</summary>
    public float MyCatLoving => Progress.Loving;

    /// <summary>Number of stages; stage numbers run 1..StageTotal.</summary>
    public int StageTotal => config.StageTotal;

    /// <summary>The sound switch, 1 on or 0 off, a read of <see cref="Settings"/>.</summary>
    public int IsSound => Settings.SoundOn ? 1 : 0;

    /// <summary>The music switch, 1 on or 0 off, a read of <see cref="Settings"/>.</summary>
    public int IsBGM => Settings.MusicOn ? 1 : 0;

    /// <summary>The vibration switch, 1 on or 0 off, a read of <see cref="Settings"/>.</summary>
    public int IsVibration => Settings.VibrationOn ? 1 : 0;

    /// <summary>The picture the settings screen shares.</summary>
    public string ShareImage;

    /// <summary>Entry j is the 0-based stage index whose first clear grants gift j+1.</summary>
    public int[] GiftStage => config.GiftStage;

    public string[] GiftName => config.GiftName;

    /// <summary>The chosen gift number from 1; 0 for none; read from <see cref="Progress"/>.</summary>
    public int MyGift => Progress.ChosenGift;

    /// <summary>Entry i is the 0-based stage index whose first clear grants place i; entry 0 is 0.</summary>
    public int[] PlaceStage => config.PlaceStage;

    public string[] PlaceName => config.PlaceName;

    /// <summary>The chosen place index from 0, shown as the background everywhere; read from <see cref="Progress"/>.</summary>
    public int MyPlace => Progress.ChosenPlace;

    /// <summary>The record text handed from the save sequence to the cloud write.</summary>
    public string? saveDataText;

    /// <summary>The Android share bridge; there is none on the desktop, so it stays null.</summary>
    public object? _androidJavaObject;

    /// <summary>The ad network, game services and the rest of the outside world.</summary>
    public OutsideServices Outside { get; }

    /// <summary>The device's local date, a read of the game's wall clock.</summary>
    public DateOnly Today => GameOwners.Of(Engine).Today;

    /// <summary>The settings the game was built with.</summary>
    public GameConfig Config => config;

    /// <summary>The owner of the player's progress in the store.</summary>
    public Progress Progress => GameOwners.Of(Engine).Progress;

    /// <summary>The owner of the player's settings in the store.</summary>
    public Settings Settings => GameOwners.Of(Engine).Settings;

    /// <summary>The screen manager, as the game state drives it (found in this game's scene).</summary>
    private IGameScreens Screens => SingletonRegistry.Of(Engine).Find<IGameScreens>()!;

    /// <summary>The popup manager, as the game state drives it (found in this game's scene).</summary>
    private IGamePopups Popups => SingletonRegistry.Of(Engine).Find<IGamePopups>()!;

    /// <summary>
    /// Creation: frame rate, single touch, the chosen place, the first daily day stored when none is,
    /// once per installation the gift and place migration, and no gift worn that is not owned. Found by the first lookup, not registered here.
    /// </summary>
    protected override void OnCreate()
    {
        Engine.TargetFrameRate = 59;
        Input.MultiTouchEnabled = false;

        Screens.Place_Changer(MyPlace);

        Progress.KeepDailyFirstDay(Today);
        if (Platform.Preferences.Read(PreferenceKeys.IsSaveDataRefresh1) <= 0)
        {
            SaveDataRefresh();
        }

        Progress.ForgetGiftNotOwned();
    }

    /// <summary>First run: sign-in, messaging handlers, the ad loads and the progress screens (the quiz and daily
    /// updates start in their owners' first runs, right after this one).</summary>
    protected override void OnFirstRun()
    {
        SignInAtStart();
        Outside.Services.TokenReceived += OnTokenReceived;
        Outside.Services.MessageReceived += OnMessageReceived;
        Outside.Services.DeepLinkReceived += OnDynamicLink;
        StartSequence(LoadAds(), nameof(LoadAds));

        ShowingProgress?.Invoke();

        TellAboutTheStore();
    }

    private IEnumerator<Wait?> LoadAds()
    {
        Outside.Ads.LoadBanner();
        Outside.Ads.LoadInterstitialAd();
        yield return Wait.Seconds(0.1f);
        Outside.Ads.LoadRewardedAd();
    }
}
