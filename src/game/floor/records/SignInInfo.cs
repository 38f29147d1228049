namespace Versewheel.Floor.Records;

/// <summary>How many daily gifts the player has collected, and when the last one was.</summary>
public sealed class SignInInfo : Singleton<SignInInfo>
{
    public const string SIGN_IN_DAYS = "sign_in_days";
    public const string SIGN_IN_TIME = "sign_in_time";

    private readonly Stored<int> _days = Stored.Count(SIGN_IN_DAYS);
    private readonly Stored<DateTime> _time = Stored.Date(SIGN_IN_TIME);

    public int signInDays { get => _days.Value; set => _days.Value = value; }

    public DateTime signInDateTime { get => _time.Value; set => _time.Value = value; }

    /// <summary>
    /// Whether a gift was due at the last <see cref="CheckShouldSign"/> and has not been collected since.
    /// </summary>
    public bool shouldSignin { get; private set; }

    public void CheckShouldSign() => shouldSignin = !DateUtil.IsToday(signInDateTime);

    public void Sign()
    {
        signInDateTime = Clock.Now;
        signInDays = Stored.Sum(signInDays, 1);
        shouldSignin = false;
    }
}
