using Engine.Interface;
using Engine.Objects;
using Game.Player;

namespace Game.Scenes;

/// <summary>The on-screen controls of the player's HUD canvas, as the rig builder wires them.</summary>
/// <param name="Root">The control rig other parts hide and show (the player controller's <c>myCNControl</c>).</param>
/// <param name="JoyStickControl">The joystick and sprint button together, under <paramref name="Root"/>.</param>
public sealed record PlayerControls(GameObject Root, GameObject JoyStickControl, Joystick MovementJoystick, TouchLookArea RotateJoystick, Button SprintButton, Sprint Sprint);
