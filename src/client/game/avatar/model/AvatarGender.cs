namespace Pelko;

/// <summary>A look's gender. <see cref="All"/> fits both, and as a request it draws one.</summary>
public enum AvatarGender { All = 0, Male = 1, Female = 2 }
