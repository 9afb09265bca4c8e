namespace Groundwork.Game.Content;

/// <summary>
/// Starts a level's cut scene from the finish point of its objective: the delivery's steps are chained by delays here, the
/// tank attack runs itself once shown. The tank attack reveals the level's hidden things when it ends.
/// </summary>
public static class CutScenes
{
    /// <summary>Seconds from the first fade to the second, and from the second to the report.</summary>
    public const float StepDelay = 4f;

    /// <summary>Hooks every cut-scene finish point of the level to the level's cut scene.</summary>
    public static void Wire(BuiltLevel level)
    {
        var cut = level.Items.Select(i => i.GetComponent<CutSceneControl>()).FirstOrDefault(c => c != null);
        var attack = level.Items.Select(i => i.GetComponent<TankCutScene>()).FirstOrDefault(c => c != null);
        if (attack != null)
            attack.Lvl_Objs = level.Revealed;
        for (var i = 0; i < level.Plan.Objectives.Length; i++)
            if (level.Plan.Objectives[i].Finish == FinishKind.CutScene && level.FinishPoints[i] is { } start)
                start.AddComponent<EventTriggerer>().onEnableEvent.AddPersistent(() =>
                {
                    if (attack != null) attack.gameObject.SetActive(true);
                    else if (cut != null) Play(cut);
                });
    }

    /// <summary>The crane appears behind a fade, then the truck with the beam, then the objective is reported.</summary>
    public static void Play(CutSceneControl cut)
    {
        cut.FirstInOut();
        cut.Invoke(cut.SecondInOut, StepDelay);
        cut.Invoke(cut.Complete, StepDelay * 2);
    }
}
