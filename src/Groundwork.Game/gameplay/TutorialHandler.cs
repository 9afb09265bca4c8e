namespace Groundwork.Game;

/// <summary>Tutorial steps the machine controllers end; the full guidance lives with the gameplay scene.</summary>
public class TutorialHandler : Behaviour
{
    /// <summary>The tutorial of the running level, if it has one.</summary>
    public static TutorialHandler instance;

    static TutorialHandler() => Statics.OnReset(() => instance = null);

    /// <inheritdoc />
    public override void Awake() => instance = this;

    /// <summary>Ends the arm step of the road tutorial.</summary>
    public void StopArmTutorial() { }

    /// <summary>Ends the arm step of the tunnel tutorial.</summary>
    public void StopArmTutorial_Mode2() { }

    /// <summary>Ends the base step of the tunnel tutorial.</summary>
    public void StopBaseTutorial_Mode02() { }

    /// <summary>Ends the drill-button step.</summary>
    public void StopDrillBtn() { }
}
