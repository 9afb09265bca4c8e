/*
 * Checks two pieces of static driving state, the current player vehicle and the control type, and
 * that GameLoop.ResetAll puts both back to their defaults, which is why the constructor calls it
 * before each test.
 */
using Groundwork.Engine.Core;
using Groundwork.Engine.Driving;

namespace Groundwork.Engine.Tests.Driving;

public class PlayersTests
{
    public PlayersTests() => GameLoop.ResetAll();

    [Fact]
    public void TheLastRegisteredVehicleIsCurrentUntilDestroyedOrReset()
    {
        var host = new HeadlessHost();
        VehicleController? a = null, b = null;
        host.Load("Players", _ =>
        {
            a = new GameObject("a").AddComponent<VehicleController>();
            b = new GameObject("b").AddComponent<VehicleController>();
        });
        // Adding a controller does not make it current; only Register does.
        Assert.Null(Players.Current);
        Assert.NotNull(a);
        Assert.NotNull(b);
        Players.Register(a);
        Players.Register(b);
        Assert.Same(b, Players.Current);
        EngineObject.Destroy(b.gameObject);
        host.Step();
        // The older vehicle a still lives but does not step back in: losing the current one leaves
        // none.
        Assert.Null(Players.Current);
        Players.Register(a);
        GameLoop.ResetAll();
        // Here the vehicle was not destroyed, so the reset alone cleared it.
        Assert.Null(Players.Current);
    }

    [Fact]
    public void TheControlTypeIsTouchUntilChangedAndAfterReset()
    {
        Assert.Equal(ControlType.Touch, ControlSettings.controlType);
        ControlSettings.SetMobileController(ControlType.Keyboard);
        Assert.Equal(ControlType.Keyboard, ControlSettings.controlType);
        GameLoop.ResetAll();
        Assert.Equal(ControlType.Touch, ControlSettings.controlType);
    }
}
