using Groundwork.Game.Gameplay;
using Groundwork.Game.Gameplay.Cinematics;
using Groundwork.Game.LevelScreen;

namespace Groundwork.Game.LevelScene;

/// <summary>Turns built levels into the level controller's records and configures each level's activator from its plan.</summary>
public static class LevelRecords
{
    /// <summary>The record of one level, with its activator configured when the level is built.</summary>
    public static Level_Data Record(BuiltLevel level, int number, ChaseCamera camera, GameplayUi ui)
    {
        Activator(level, camera, ui);
        if (level.Notes != null)
            Notes(level.Notes, level.Plan.Messages, ui);
        CutSceneScreen(level, ui);
        var plan = level.Plan;
        return new Level_Data
        {
            LevelObject = level.LevelObject,
            Objectives = plan.Objectives.Select((o, i) => new Objectives_Info { FinishPoint = level.FinishPoints[i], Instruction = o.Instruction }).ToArray(),
            isTimeBased = plan.Seconds > 0,
            Minutes = plan.Seconds / 60,
            Seconds = plan.Seconds % 60,
            GiveReward = plan.GiveReward,
            RewardLevels = Tiers(number),
            StartsAtOnce = plan.StartsAtOnce,
            JobId = plan.JobId,
        };
    }

    /// <summary>Two reward tiers by remaining time; later levels pay more.</summary>
    public static Reward_Data[] Tiers(int number) => new[]
    {
        Tier(0, 49, 100 + 25 * number),
        Tier(50, 100, 250 + 50 * number),
    };

    private static Reward_Data Tier(int min, int max, int coins) => new()
    {
        MinTime = min,
        MaxTime = max,
        RewardInfo = new[] { new Reward_Info { RewardType = RewardTypes.Coins, RewardAmount = coins } },
    };

    // The tank attack hides the driving controls and the vehicle's machine controls while it runs, under its caption.
    private static void CutSceneScreen(BuiltLevel level, GameplayUi ui)
    {
        var attack = level.Items.Select(i => i.GetComponent<TankCutScene>()).FirstOrDefault(c => c != null);
        if (attack == null)
            return;
        attack.Atack_Text = ui.AttackCaption;
        attack.PlayerControls = ui.DrivingControls;
        attack.OtherUI = ui.MachinePanels.TryGetValue(level.Plan.Vehicle, out var panel) ? panel : ui.Progress;
    }

    // The notes go into the foreman's window; its button closes the note on show. Like the instruction panel, a note on
    // screen holds the countdown: reading the foreman's notes costs the player no time.
    private static void Notes(GameTutorial notes, string[] messages, GameplayUi ui)
    {
        notes.MsgPanel = ui.NotesPanel;
        notes.Instruction = messages.Select(m => HudBuilder.Note(ui, m)).ToArray();
        ui.NotesButton.onClick.AddListener(() => notes.ShowInstruction(notes.x));
    }

    private static void Activator(BuiltLevel level, ChaseCamera camera, GameplayUi ui)
    {
        if (!level.IsBuilt)
            return;
        var activator = level.LevelObject.AddComponent<LevelActivator>();
        ActivatorFlagFields.Apply(activator, level.Plan.Setup);
        activator.ShowIndicator |= level.Plan.HasTargets;
        activator.kit_Camera = camera;
        activator.PlayerControls = ui.DrivingControls;
        activator.LevelVehicle = level.Vehicle.Root;
        activator.AdditionalVehicle = level.Additional?.Root;
        activator.SpawnPoint = level.SpawnPoint;
        activator.ObjectiveContainer = level.ObjectiveContainer;
        activator.TagToCompare = level.UnitTag;
        activator.No_Of_Rocks = level.Plan.UnitCount;
    }
}
