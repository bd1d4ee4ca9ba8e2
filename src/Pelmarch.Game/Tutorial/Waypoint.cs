namespace Pelmarch.Game.Tutorial;

/// <summary>Finds the next thing to tap when its turn comes: a control, an object in the world, or null if it is not there.</summary>
internal delegate SceneObject? Waypoint();
