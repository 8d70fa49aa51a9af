namespace Pelko;

/// <summary>An event that carries a rotation.</summary>
public delegate void QuaternionSceneEvent(Quaternion rotation);
