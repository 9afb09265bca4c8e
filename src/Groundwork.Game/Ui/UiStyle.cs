namespace Groundwork.Game.Ui;

/// <summary>The gameplay screen's colours and type sizes, so every panel and control looks of one piece.</summary>
public static class UiStyle
{
    /// <summary>Dark translucent backing of panels and the HUD.</summary>
    public static readonly Color Panel = new(0.07f, 0.09f, 0.12f, 0.86f);
    /// <summary>Opaque backing of modal windows, so the controls and hints under them do not show through.</summary>
    public static readonly Color Window = new(0.07f, 0.09f, 0.12f, 1f);
    /// <summary>Lighter backing of controls and boxes inside panels.</summary>
    public static readonly Color Inset = new(0.16f, 0.19f, 0.24f, 0.9f);
    /// <summary>See-through backing of the touch controls, which sit over the view of the work.</summary>
    public static readonly Color SeeThrough = new(0.16f, 0.19f, 0.24f, 0.45f);
    /// <summary>The dim laid over the level behind a modal panel.</summary>
    public static readonly Color Shade = new(0f, 0f, 0f, 0.55f);
    /// <summary>Construction-yellow accent: titles, captions, the machines' buttons.</summary>
    public static readonly Color Amber = new(0.98f, 0.72f, 0.1f);
    /// <summary>Confirming actions and the progress fill.</summary>
    public static readonly Color Go = new(0.24f, 0.68f, 0.3f);
    /// <summary>Secondary actions.</summary>
    public static readonly Color Neutral = new(0.32f, 0.36f, 0.43f);
    /// <summary>Warnings and the failure box.</summary>
    public static readonly Color Alarm = new(0.62f, 0.12f, 0.1f, 0.9f);
    /// <summary>Body text.</summary>
    public static readonly Color Ink = new(0.96f, 0.96f, 0.94f);
    /// <summary>Key hints and other quiet text.</summary>
    public static readonly Color Hint = new(0.72f, 0.76f, 0.82f);
    /// <summary>Text on the amber accent.</summary>
    public static readonly Color OnAmber = new(0.08f, 0.08f, 0.08f);

    /// <summary>Panel titles.</summary>
    public const int Title = 64;
    /// <summary>Body text and instructions.</summary>
    public const int Body = 40;
    /// <summary>Button labels.</summary>
    public const int ButtonText = 38;
    /// <summary>Control captions.</summary>
    public const int Caption = 28;
    /// <summary>Key hints.</summary>
    public const int KeyHint = 24;
}
