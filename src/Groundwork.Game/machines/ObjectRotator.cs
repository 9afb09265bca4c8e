namespace Groundwork.Game;

/// <summary>Spins a part about one axis.</summary>
public class ObjectRotator : Behaviour
{
}
