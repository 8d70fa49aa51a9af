namespace Pelko;

/// <summary>The kinds of speech bubble.</summary>
public enum DialogType { Text, Emote, Typing, CorrectAnswer, WrongAnswer, EmoteHappy, EmoteSad, EmoteClap, EmoteEmbarrassed, EmoteHeart }
