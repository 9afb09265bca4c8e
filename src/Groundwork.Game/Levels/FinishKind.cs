namespace Groundwork.Game.Levels;

/// <summary>What marks an objective in the world.</summary>
public enum FinishKind
{
    /// <summary>Nothing: the objective is done by its task.</summary>
    None,
    /// <summary>A glowing marker over the work area; the task reports the objective.</summary>
    Marker,
    /// <summary>A check-point bay that reports the objective when the vehicle drives in ("ParkingCP").</summary>
    Checkpoint,
    /// <summary>A check-point that skips the next instruction panel ("ArrowPoint").</summary>
    ArrowPoint,
    /// <summary>A plain parking bay ("Parking"): it hides itself when the vehicle drives in; what waits there reports the objective.</summary>
    Parking,
    /// <summary>The crane's parking bay ("CraneParking"): it stops the crane and reports the objective.</summary>
    CraneBay,
    /// <summary>Starts the level's cut scene, or the foreman's notes, when its objective comes up; that scene reports the objective.</summary>
    CutScene,
}
