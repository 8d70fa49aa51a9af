namespace Tavrin.Engine;

/// <summary>A volume that a group of sounds share: the game sets it and the device's thread reads it.</summary>
sealed class SoundCategory
{
    public volatile float Volume = 1;
}
