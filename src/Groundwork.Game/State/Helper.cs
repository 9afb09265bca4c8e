using System.Collections;

namespace Groundwork.Game.State;

/// <summary>Small functions the screens share: child search, the fading message line, the real-time countdown, opening every mode.</summary>
public static class Helper
{
    private const float FadeSeconds = 0.3f;

    /// <summary>The first of <paramref name="parent"/> and its descendants (inactive ones too, depth first, parent first) with that name; null if none.</summary>
    public static GameObject? FindChildByName(GameObject parent, string name) => FindInTree(parent, go => go.name == name);

    /// <summary>The first of <paramref name="parent"/> and its descendants (inactive ones too, depth first, parent first) with that tag; null if none.</summary>
    public static GameObject? FindChildByTag(GameObject parent, string tag) => FindInTree(parent, go => go.CompareTag(tag));

    private static GameObject? FindInTree(GameObject node, Func<GameObject, bool> match)
    {
        if (match(node))
            return node;
        foreach (var child in node.transform.Children)
        {
            var found = FindInTree(child.gameObject, match);
            if (found != null)
                return found;
        }
        return null;
    }

    /// <summary>Shows a message that fades in, stays, and fades out, all in real time so it also runs while the game is frozen.</summary>
    public static void ShowMessage(Text messageUi, string msg, Color textClr, float stayDuration)
    {
        // A newer message replaces one still fading on the same line.
        Tweens.Kill(messageUi);
        messageUi.text = msg;
        messageUi.gameObject.SetActive(true);
        messageUi.color = new Color(textClr.r, textClr.g, textClr.b, 0f);
        Tweens.Fade(messageUi, 1f, FadeSeconds).SetUpdate(true).OnComplete(() =>
            Tweens.Fade(messageUi, 0f, FadeSeconds).SetDelay(stayDuration).SetUpdate(true)
                .OnComplete(() => messageUi.gameObject.SetActive(false)));
    }

    /// <summary>Runs the real-time countdown on <paramref name="instance"/>; it stops with that component.</summary>
    public static void StartRealtimeCountdown(Behaviour instance, DateTime countdownStartTime, float totalCountdownDurationInMinutes,
        string stringToConcat, Text countdownUi, Action? onCountdownEnd) =>
        instance.StartCoroutine(RealtimeCountdown(countdownStartTime, totalCountdownDurationInMinutes, stringToConcat, countdownUi, onCountdownEnd));

    /// <summary>Counts down the rest of a whole-minute duration begun at a local clock time, showing h:m:s each real second.</summary>
    public static IEnumerator RealtimeCountdown(DateTime countdownStartTime, float totalCountdownDurationInMinutes,
        string stringToConcat, Text countdownUi, Action? onCountdownEnd)
    {
        var remaining = TimeSpan.FromMinutes((int)totalCountdownDurationInMinutes) - (Clock.Now - countdownStartTime);
        Log.Info((int)remaining.TotalSeconds + " total seconds...");
        while ((int)remaining.TotalSeconds > 0)
        {
            remaining -= TimeSpan.FromSeconds(1);
            countdownUi.text = string.Format(stringToConcat, (int)remaining.TotalHours + ":" + remaining.Minutes + ":" + remaining.Seconds);
            yield return new WaitForSecondsRealtime(1f);
        }
        onCountdownEnd?.Invoke();
    }

    /// <summary>Opens every mode in mode selection and saves.</summary>
    public static void UnlockAllModes()
    {
        SaveData.Loaded.UnlockModes = true;
        KVO_SaveLoad.SaveProgress();
    }
}
