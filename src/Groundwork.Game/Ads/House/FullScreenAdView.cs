using Groundwork.Game.Ui;

namespace Groundwork.Game.Ads.House;

/// <summary>
/// A full-screen house ad on the overlay. It covers the game (<see cref="FullScreenCover"/>) from the moment it opens until it
/// closes, and runs in real time: the pictures play (slowly zooming, a rewarded creative frame by frame with its countdown and
/// progress bar), the "Ad" mark stays in the corner, the close button unlocks after the format's delay, a rewarded video closed
/// early first asks "Close the video? You will lose the reward.", and a click on the picture or its button opens the click-through.
/// The back key (Escape, the pad's B) presses the close button and, at the question, closes; Enter keeps watching. For a moment
/// after the close a <see cref="ClickShield"/> keeps the place of the close button from passing a press to the screen below.
/// </summary>
public class FullScreenAdView : Behaviour
{
    /// <summary>The confirmation asked before a rewarded video is closed early.</summary>
    public const string CloseEarlyQuestion = "Close the video? You will lose the reward.";

    /// <summary>The status line once the reward is earned.</summary>
    public const string RewardEarnedText = "Reward earned!";

    private const float ZoomPerPicture = 0.06f;
    private static readonly Vector2 Canvas = new(1920f, 1080f);
    private static readonly Color Card = new(0.1f, 0.12f, 0.16f, 1f);
    private static readonly Color LabelBacking = new(0.05f, 0.06f, 0.08f, 0.78f);

    /// <summary>The picture.</summary>
    public Image picture = null!;
    /// <summary>The close (or skip) button.</summary>
    public Button closeButton = null!;
    /// <summary>The close button's label, which counts down while it is locked.</summary>
    public Text closeLabel = null!;
    /// <summary>The rewarded countdown line.</summary>
    public Text status = null!;
    /// <summary>The rewarded progress bar.</summary>
    public Image progress = null!;
    /// <summary>The close-early question.</summary>
    public GameObject confirmPanel = null!;
    /// <summary>The headline, shown over a creative without a picture.</summary>
    public Text headline = null!;

    private HouseFullScreenAd ad = null!;
    private FullScreenRules rules = null!;
    private float elapsed;
    private bool completed;
    private bool closed;
    private int shownIndex;

    /// <summary>Seconds of the ad played so far (it stands still while the close-early question is shown).</summary>
    public float Elapsed => elapsed;

    /// <summary>True once a rewarded creative has played to the end.</summary>
    public bool Completed => completed;

    /// <summary>True while the close button may be pressed.</summary>
    public bool CanClose => closeButton.interactable;

    /// <summary>Builds the view for an ad under the overlay's canvas and starts covering the game.</summary>
    public static FullScreenAdView Create(Transform canvas, HouseFullScreenAd ad)
    {
        var root = UiFactory.Panel(canvas, "FullScreenAd", Vector2.Zero, Vector2.One, Color.black);
        var view = root.gameObject.AddComponent<FullScreenAdView>();
        view.ad = ad;
        view.rules = FullScreenRules.Of(ad.Format);
        view.Build(ad.Creative, ad.IsTest);
        FullScreenCover.Begin(view);
        return view;
    }

    /// <summary>Presses the close (or skip) button.</summary>
    public void PressClose()
    {
        if (!CanClose || closed)
            return;
        if (rules.AsksBeforeClosing && !completed)
            confirmPanel.SetActive(true);
        else
            Close();
    }

    /// <summary>Answers the close-early question: close and lose the reward.</summary>
    public void ConfirmClose()
    {
        confirmPanel.SetActive(false);
        Close();
    }

    /// <summary>Answers the close-early question: keep watching.</summary>
    public void KeepWatching() => confirmPanel.SetActive(false);

    /// <summary>Opens the click-through of the creative.</summary>
    public void Click()
    {
        if (!closed)
            ad.ViewClicked();
    }

    /// <inheritdoc />
    public override void Update()
    {
        if (closed)
            return;
        AnswerKeys();
        if (closed || confirmPanel.activeSelf)
            return;
        elapsed += Time.unscaledDeltaTime;
        ShowPicture();
        if (rules.PlaysForReward)
            PlayForReward();
        UpdateCloseButton();
    }

    /// <inheritdoc />
    public override void OnDestroy() => FullScreenCover.End(this);

    // The game's keys are held while the ad covers it, so the ad reads its own: back closes (asking first where it must), and
    // at the question back closes and Enter keeps watching.
    private void AnswerKeys()
    {
        var back = ControlInput.GetKeyDownUnderCover(KeyCode.Escape);
        var enter = ControlInput.GetKeyDownUnderCover(KeyCode.Return) || ControlInput.GetKeyDownUnderCover(KeyCode.KeypadEnter);
        if (confirmPanel.activeSelf)
        {
            if (back)
                ConfirmClose();
            else if (enter)
                KeepWatching();
        }
        else if (back)
        {
            PressClose();
        }
    }

    private void Build(AdCreative creative, bool isTest)
    {
        picture = UiKit.Box(transform, "Picture", UiKit.Centre, Vector2.Zero, Canvas, Card).GetComponent<Image>()!;
        var pictureButton = picture.gameObject.AddComponent<Button>();
        pictureButton.targetGraphic = picture;
        pictureButton.onClick.AddListener(Click);
        // Only a pointer press opens the click-through: the keys and the pad never reach the picture or its button.
        pictureButton.navigable = false;
        AdPicture.Apply(picture, creative, 0, Card);
        headline = UiKit.Label(transform, "Headline", picture.sprite == null ? creative.Title + "\n" + creative.Text : "", UiKit.Centre,
            Vector2.Zero, new Vector2(1400f, 400f), UiStyle.Title);
        AdMark.Add(transform, 40f);
        if (isTest)
            Backed(transform, "TestAd", "Test ad", UiKit.TopLeft, new Vector2(230f, -28f), new Vector2(220f, 56f), UiStyle.Caption, UiStyle.Amber);
        var callToAction = UiKit.Button(transform, "CallToAction", creative.CallToAction, new Vector2(700f, -440f), new Vector2(360f, 100f), UiStyle.Amber);
        callToAction.onClick.AddListener(Click);
        callToAction.navigable = false;
        BuildCloseButton();
        if (rules.PlaysForReward)
            BuildRewardParts();
        BuildConfirmPanel();
    }

    private void BuildCloseButton()
    {
        var width = rules.CloseLabel.Length > 2 ? 420f : 110f;
        closeButton = UiKit.Button(transform, "Close", rules.CloseLabel, new Vector2(960f - 30f - width / 2f, 540f - 85f), new Vector2(width, 110f), UiStyle.Window);
        closeButton.onClick.AddListener(PressClose);
        closeLabel = closeButton.RequireInChildren<Text>(true);
        KeyHint(closeButton.transform, "ESC");
        UpdateCloseButton();
    }

    private void BuildRewardParts()
    {
        status = Backed(transform, "Status", "", UiKit.Top, new Vector2(0f, -85f), new Vector2(900f, 90f), UiStyle.Body, UiStyle.Ink);
        UiKit.Decor(transform, "ProgressTrack", UiKit.Bottom, new Vector2(0f, 9f), new Vector2(Canvas.X, 18f), UiStyle.Inset);
        progress = UiKit.Decor(transform, "Progress", UiKit.Bottom, new Vector2(0f, 9f), new Vector2(Canvas.X, 18f), UiStyle.Amber);
        progress.type = ImageType.Filled;
        progress.fillMethod = FillMethod.Horizontal;
        progress.fillAmount = 0f;
        PlayForReward();
    }

    private void BuildConfirmPanel()
    {
        var (panel, window) = UiKit.Modal(transform, "ConfirmClose", "Rewarded video", new Vector2(1100f, 520f));
        UiKit.Label(window.transform, "Question", CloseEarlyQuestion, UiKit.Centre, new Vector2(0f, 20f), new Vector2(980f, 140f), UiStyle.Body);
        var closeVideo = UiKit.Button(window.transform, "CloseVideo", "Close video", new Vector2(-240f, -160f), new Vector2(400f, 100f), UiStyle.Neutral);
        closeVideo.onClick.AddListener(ConfirmClose);
        KeyHint(closeVideo.transform, "ESC");
        var keepWatching = UiKit.Button(window.transform, "KeepWatching", "Keep watching", new Vector2(240f, -160f), new Vector2(400f, 100f), UiStyle.Amber);
        keepWatching.onClick.AddListener(KeepWatching);
        KeyHint(keepWatching.transform, "ENTER");
        confirmPanel = panel;
    }

    // The key that presses a button, written small under it.
    private static void KeyHint(Transform button, string key) =>
        Backed(button, "Key", key, UiKit.Bottom, new Vector2(0f, -22f), new Vector2(200f, 36f), UiStyle.KeyHint, UiStyle.Hint);

    // A line drawn over a creative sits on a dark backing of its own, so it reads on a light picture as well as on a dark one.
    private static Text Backed(Transform parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size, int fontSize, Color color)
    {
        var backing = UiKit.Decor(parent, name + " Backing", anchor, position, size, LabelBacking);
        return UiKit.Label(backing.transform, name, text, UiKit.Centre, Vector2.Zero, size, fontSize, color);
    }

    // A rewarded creative steps through its pictures over its duration; any other one shows each picture for a few seconds.
    private void ShowPicture()
    {
        var count = Math.Max(1, ad.Creative.ImagePaths.Count);
        var each = rules.PlaysForReward ? rules.DurationOf(ad.Creative) / count : FullScreenRules.PictureSeconds;
        // A rewarded creative stops on its last picture and a single picture zooms once; a sequence of pictures goes round.
        var index = (int)(elapsed / each);
        if (rules.PlaysForReward || count == 1)
            index = Math.Min(index, count - 1);
        if (index != shownIndex)
        {
            shownIndex = index;
            AdPicture.Apply(picture, ad.Creative, index, Card);
        }
        var within = Math.Clamp(elapsed / each - index, 0f, 1f);
        var zoom = 1f + ZoomPerPicture * within;
        picture.transform.localScale = new Vector3(zoom, zoom, 1f);
    }

    private void PlayForReward()
    {
        var duration = rules.DurationOf(ad.Creative);
        progress.fillAmount = Math.Clamp(elapsed / duration, 0f, 1f);
        if (!completed && elapsed >= duration)
        {
            completed = true;
            ad.ViewCompleted();
        }
        status.text = completed ? RewardEarnedText : $"Reward in {Math.Ceiling(duration - elapsed):0} s";
    }

    private void UpdateCloseButton()
    {
        var locked = elapsed < rules.CloseDelay;
        closeButton.interactable = !locked;
        closeLabel.text = locked ? Math.Ceiling(rules.CloseDelay - elapsed).ToString("0") : rules.CloseLabel;
    }

    private void Close()
    {
        if (closed)
            return;
        closed = true;
        if (transform.parent is { } canvas)
            ClickShield.Create(canvas, closeButton.Require<RectTransform>());
        // The cover ends with the view at the end of this frame, so the key that closed the ad does nothing more in the game.
        Destroy(gameObject);
        ad.ViewClosed();
    }
}
