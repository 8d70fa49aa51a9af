/*
 * Pairs a system language with the form's texts in it, and supplies the built-in table of such
 * pairs. BugReportLocalization searches a list of these records by Name, remembers the language it
 * settled on, and reads single texts through the indexer of Translations. Name is therefore the
 * lookup key: if two entries shared one, the search would stop at the first and the second would
 * never be shown.
 */
namespace Tavrin.BugReport;

/// <summary>One language of the form.</summary>
public sealed record BugReportLanguage(SystemLanguage Name, BugReportTranslations Translations)
{
    /// <summary>
    /// Each read builds a new list with new records, so a caller that changes its list leaves later
    /// reads as they were. Order matters where this list fills BugReportLocalization.Languages:
    /// SetLanguage falls back to the first entry, so a device set to a language missing here gets
    /// English. A new entry must give all twelve texts or it will not compile, but an empty text
    /// does compile, and Localize then shows the key instead. The comment_too_short texts name no
    /// number, so they hold for whatever minimum SetCommentOptions sets.
    /// </summary>
    public static List<BugReportLanguage> All =>
    [
        new(SystemLanguage.English, new(
            title: "Report a bug",
            email_label: "Your e-mail",
            email_placeholder: "name@example.com",
            comment_label: "What happened?",
            comment_placeholder: "Tell us what you did and what went wrong.",
            submit_label: "Send",
            sending: "Sending…",
            sent_message: "Thank you! Your report was sent.",
            failed_message: "Your report could not be sent.",
            cooldown_failed_message: "Please wait a little before the next report.",
            email_invalid: "Enter an e-mail address such as name@example.com.",
            comment_too_short: "Tell us a few words about what happened.")),
        new(SystemLanguage.French, new(
            title: "Signaler un bug",
            email_label: "Ton e-mail",
            email_placeholder: "nom@example.com",
            comment_label: "Que s’est-il passé ?",
            comment_placeholder: "Dis-nous ce que tu as fait et ce qui n’a pas marché.",
            submit_label: "Envoyer",
            sending: "Envoi…",
            sent_message: "Merci ! Ton rapport a été envoyé.",
            failed_message: "Ton rapport n’a pas pu être envoyé.",
            cooldown_failed_message: "Patiente un peu avant le prochain rapport.",
            email_invalid: "Saisis une adresse e-mail comme nom@example.com.",
            comment_too_short: "Dis-nous en quelques mots ce qui s’est passé.")),
        new(SystemLanguage.Spanish, new(
            title: "Informar de un error",
            email_label: "Tu correo",
            email_placeholder: "nombre@example.com",
            comment_label: "¿Qué ha pasado?",
            comment_placeholder: "Cuéntanos qué hiciste y qué salió mal.",
            submit_label: "Enviar",
            sending: "Enviando…",
            sent_message: "¡Gracias! Tu informe se ha enviado.",
            failed_message: "No se ha podido enviar tu informe.",
            cooldown_failed_message: "Espera un poco antes del próximo informe.",
            email_invalid: "Escribe un correo como nombre@example.com.",
            comment_too_short: "Cuéntanos en unas palabras qué ha pasado.")),
        new(SystemLanguage.German, new(
            title: "Fehler melden",
            email_label: "Deine E-Mail",
            email_placeholder: "name@example.com",
            comment_label: "Was ist passiert?",
            comment_placeholder: "Sag uns, was du getan hast und was schiefging.",
            submit_label: "Senden",
            sending: "Wird gesendet…",
            sent_message: "Danke! Dein Bericht wurde gesendet.",
            failed_message: "Dein Bericht konnte nicht gesendet werden.",
            cooldown_failed_message: "Bitte warte kurz vor dem nächsten Bericht.",
            email_invalid: "Gib eine E-Mail-Adresse wie name@example.com ein.",
            comment_too_short: "Sag uns in ein paar Worten, was passiert ist.")),
        new(SystemLanguage.Dutch, new(
            title: "Fout melden",
            email_label: "Je e-mailadres",
            email_placeholder: "naam@example.com",
            comment_label: "Wat is er gebeurd?",
            comment_placeholder: "Vertel wat je deed en wat er misging.",
            submit_label: "Versturen",
            sending: "Versturen…",
            sent_message: "Bedankt! Je melding is verstuurd.",
            failed_message: "Je melding kon niet worden verstuurd.",
            cooldown_failed_message: "Wacht even voor je volgende melding.",
            email_invalid: "Vul een e-mailadres in zoals naam@example.com.",
            comment_too_short: "Vertel in een paar woorden wat er gebeurde.")),
    ];
}
