namespace Groundwork.Game.Machines.Excavator;

/// <summary>The steps of the excavator tutorial that end when the player first moves a part as its hint asks.</summary>
public interface IExcavatorTutorial
{
    /// <summary>The lesson the level being played gives.</summary>
    ExcavatorTutorial Lesson { get; }

    /// <summary>The tunnel lesson: the arm was raised.</summary>
    void StopBaseTutorial_Mode02();

    /// <summary>The road lesson: the boom was lowered.</summary>
    void StopArmTutorial();

    /// <summary>The tunnel lesson: the boom was raised.</summary>
    void StopArmTutorial_Mode2();

    /// <summary>The drill was held.</summary>
    void StopDrillBtn();
}
