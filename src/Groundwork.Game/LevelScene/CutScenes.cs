using Groundwork.Game.Gameplay.Cinematics;
using Groundwork.Game.Levels;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.LevelScene;

/// <summary>
/// Starts a level's scripted scene from the finish point of its objective: the delivery's steps are chained by delays here,
/// the aeroplane's chain themselves from its first fade, the tank attack and the foreman's notes run themselves once shown.
/// The tank attack reveals the level's hidden things when it ends.
/// </summary>
public static class CutScenes
{
    /// <summary>Seconds from the first fade to the second, and from the second to the report.</summary>
    public const float StepDelay = 4f;

    /// <summary>Hooks every cut-scene finish point of the level to the level's scripted scene.</summary>
    public static void Wire(BuiltLevel level)
    {
        var attack = Find<TankCutScene>(level);
        if (attack != null)
            attack.Lvl_Objs = level.Revealed;
        var start = Starter(level, attack);
        for (var i = 0; i < level.Plan.Objectives.Length; i++)
            if (level.Plan.Objectives[i].Finish == FinishKind.CutScene && level.FinishPoints[i] is { } point)
                point.AddComponent<EventTriggerer>().onEnableEvent.AddPersistent(start);
    }

    private static Action Starter(BuiltLevel level, TankCutScene? attack)
    {
        if (attack != null) return () => attack.gameObject.SetActive(true);
        if (Find<Plane_CutScene>(level) is { } plane) return plane.FirstInOut;
        if (level.Notes != null) return () => level.Notes.gameObject.SetActive(true);
        var cut = Find<CutSceneControl>(level);
        return () =>
        {
            if (cut != null) Play(cut);
        };
    }

    private static T? Find<T>(BuiltLevel level) where T : Component =>
        level.Items.Select(i => i.GetComponent<T>()).FirstOrDefault(c => c != null);

    /// <summary>The crane appears behind a fade, then the truck with the beam, then the objective is reported.</summary>
    public static void Play(CutSceneControl cut)
    {
        cut.FirstInOut();
        cut.Invoke(cut.SecondInOut, StepDelay);
        cut.Invoke(cut.Complete, StepDelay * 2);
    }
}
