/*
 * Component.Call maps these to overridable methods, withholding PhysicsStep, Frame and LateFrame
 * until Start.
 */
namespace Tavrin.Engine;

enum Hook { Awake, Enable, Start, PhysicsStep, Frame, LateFrame, Disable, Destroy, Focus, Quit }
