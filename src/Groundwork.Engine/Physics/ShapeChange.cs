namespace Groundwork.Engine.Physics;

/// <summary>How a collider's shape changed within its body since the last step.</summary>
internal enum ShapeChange
{
    /// <summary>Not at all.</summary>
    None,
    /// <summary>Moved or turned, same size.</summary>
    Moved,
    /// <summary>Grew or shrank.</summary>
    Resized,
}
