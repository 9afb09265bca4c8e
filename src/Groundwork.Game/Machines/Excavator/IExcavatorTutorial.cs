namespace Groundwork.Game.Machines.Excavator;

/// <summary>The steps of the first-level excavator tutorial that end when the player first moves a part as its hint asks.</summary>
public interface IExcavatorTutorial
{
    /// <summary>Tunnel mode's first level: the arm was raised.</summary>
    void StopBaseTutorial_Mode02();

    /// <summary>Road mode's first level: the boom was lowered.</summary>
    void StopArmTutorial();

    /// <summary>Tunnel mode's first level: the boom was raised.</summary>
    void StopArmTutorial_Mode2();

    /// <summary>The drill was held.</summary>
    void StopDrillBtn();
}
