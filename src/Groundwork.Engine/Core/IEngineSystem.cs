namespace Groundwork.Engine.Core;

/// <summary>A subsystem stepped by the frame loop: physics after FixedUpdate, tweens, particles and audio after LateUpdate.</summary>
public interface IEngineSystem
{
    /// <summary>Runs once per fixed step, after every FixedUpdate.</summary>
    void FixedStep(float dt);

    /// <summary>Runs once per frame, after every LateUpdate.</summary>
    void LateFrame();
}
