/*
 * Holds the strings under which SoundCatalogue lists its sounds, so that both sides of a lookup
 * share one spelling. A constant is either a complete id or a stem, which matches no catalogued
 * sound until its digit is added. These are compile-time constants, so an assembly that uses one
 * copies its value and must be rebuilt when it changes.
 */
namespace Pelko;

/// <summary>The id of every sound and music. A stem is followed by a digit from 1 to 3.</summary>
public static class SoundIds
{
    public const string ClickStandard = "kx4_click_standard";
    public const string ClickConfirm = "kx4_click_confirm";
    public const string ClickNegative = "kx4_click_negative";
    public const string StandardPopup = "kx4_standard_popup";
    public const string PopupChat = "kx4_popup_chat";
    public const string XpRise = "kx4_xp_rise";

    public const string QuestionAppear = "kx4_question_appear";
    public const string Buzzer = "kx4_buzzer";
    public const string AnswerGood = "kx4_answer_good";
    public const string AnswerWrong = "kx4_answer_wrong";
    public const string CounterIncrementation = "kx4_counter_incrementation";
    public const string Timer2sLoop = "kx4_timer_2s_loop";
    public const string CountdownAnalog = "kx4_countdown_analog";
    public const string TimerEnd = "kx4_timer_end";
    public const string Gong = "kx4_gong";

    public const string Steam = "kx4_steam";
    public const string FinalFire = "kx4_final_fire";
    public const string TeleportIn = "kx4_teleport_in";
    public const string PlayerPopOut = "kx4_player_pop_out";
    public const string Electrocution = "kx4_electrocution";
    public const string Jump = "kx4_jump";

    public const string ApplauseSmall = "kx4_applause_small";
    public const string ApplauseMedium = "kx4_applause_medium";
    public const string ApplauseBig = "kx4_applause_big";
    public const string CrowdLoop = "kx4_crowd_loop";

    public const string CombatBell = "kx4_combat_bell";
    /// <summary>
    /// The three ids below are built from this stem, so both ways of naming a punch agree:
    /// PunchSoftStem + 2 equals PunchSoft2.
    /// </summary>
    public const string PunchSoftStem = "kx4_punch_soft_";
    public const string PunchSoft1 = PunchSoftStem + "1";
    public const string PunchSoft2 = PunchSoftStem + "2";
    public const string PunchSoft3 = PunchSoftStem + "3";
    public const string PunchStrongStem = "kx4_punch_strong_";
    public const string PunchKo = "kx4_punch_ko";
    public const string FinishHimLoop = "kx4_super_saiyan_loop";

    public const string JingleRoundStem = "kx4_jingle_round_";
    /// <summary>
    /// This id and the next lack the kx4_ prefix of the others, so the prefix cannot tell whether a
    /// string is a sound id.
    /// </summary>
    public const string WinMusic = "super_win_theme";
    public const string LostMusic = "lost_game";
}
