namespace QuorvelSDK.Utilities;

/// <summary>The filter for names that a player types.</summary>
public static class Extensions_Profanity
{
    private static readonly string[] blockedWords =
    [
        "analsex", "arsehole", "asshat", "asshole", "ballsack", "bastard", "bitch", "biatch", "blowjob", "bollock", "boner", "boob",
        "bugger", "bukkake", "butthole", "buttplug", "chink", "clitoris", "cock", "coon", "crap", "cunt", "dick", "dildo",
        "douche", "dyke", "fag", "fellate", "fellatio", "felching", "fuck", "fudgepacker", "gangbang", "goddamn", "gook",
        "handjob", "hitler", "jerkoff", "jizz", "kike", "knobend", "labia", "lmfao", "masturbate", "milf", "nazi", "nigga",
        "nigger", "nutsack", "orgasm", "penis", "piss", "porn", "prick", "pube", "pussy", "rapist", "retard", "scrotum", "semen",
        "sh1t", "shit", "slut", "smegma", "stfu", "tits", "tosser", "tranny", "turd", "twat", "vagina", "wank", "whore", "wtf",
    ];

    /// <summary>Whether a blocked word occurs anywhere in the text, whatever its case and however it is split by blanks.</summary>
    public static bool ContainsProfanity(this string inputString) =>
        blockedWords.Any(inputString.ToLowerInvariant().Replace(" ", "").Contains);
}
