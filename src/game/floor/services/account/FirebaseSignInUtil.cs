/*
 * Wraps the Java sign-in class in static calls and turns its user objects into FirebaseUser
 * records. Init creates the callback object and has to run before either sign-in method, because
 * both pass callback.Value to Java. When Java calls onSuccess, the user goes through OnSignIn to
 * the current Subscribers, which convert it and raise OnSignInFinish.
 */
using Versewheel.Engine.Hosting;

namespace GameSDK.Firebase;

/// <summary>The bridge to the sign-in service. No screen uses it.</summary>
public static class FirebaseSignInUtil
{
    private const string utilClass = "com.halvane.util.firebase.AuthUtil";

    private static readonly PerLaunch<AuthCallback?> callback = new();
    private static readonly PerLaunch<Subscribers> Current = new(() => new Subscribers());

    /// <summary>Raised on the service's thread with the user, or with null.</summary>
    public static event Action<FirebaseUser?> OnSignInFinish
    {
        add => Current.Value.Finished += value;
        remove => Current.Value.Finished -= value;
    }

    public static void Init()
    {
        // The stored callback doubles as the mark that Init has run, so a repeated call does not
        // reach initAuth again.
        if (callback.Value is not null)
            return;

        callback.Value = new AuthCallback();
        Bridge.Call(utilClass, "initAuth");
    }

    public static bool IsSignIn() => Bridge.Call<bool>(utilClass, "isSignIn");

    public static void SignOut() => Bridge.Call(utilClass, "signOut");

    public static FirebaseUser? GetCurrentUser() =>
        FirebaseUser.From(Bridge.Call<BridgeObject>(utilClass, "getCurrentUser"));

    public static void GoogleSignIn(string clientID) =>
        Bridge.Call(utilClass, "googleSignIn", AndroidNative.currentActivity, clientID, callback.Value);

    public static void FacebookSignIn() =>
        Bridge.Call(utilClass, "facebookSignIn", AndroidNative.currentActivity, callback.Value);

    public static void OnSignIn(BridgeObject? user) => Current.Value.Raise(user);

    public sealed record FirebaseUser(string? UID, string? Name, string? PhotoURL)
    {
        /// <summary>
        /// A null Java object means no user and gives null. A user without a photo gets a null
        /// PhotoURL, because the second call is then skipped.
        /// </summary>
        public static FirebaseUser? From(BridgeObject? user) => user is null ? null : new FirebaseUser(
            user.Call<string>("getUid"),
            user.Call<string>("getDisplayName"),
            user.Call<BridgeObject>("getPhotoUrl")?.Call<string>("toSafeString"));
    }

    public sealed class AuthCallback : IBridgeListener
    {
        public string JavaClassName => utilClass + "$AuthCallback";

        public void onSuccess(BridgeObject? user) => OnSignIn(user);
    }

    private sealed class Subscribers
    {
        public event Action<FirebaseUser?>? Finished;

        /// <summary>
        /// With no subscriber, the conditional call skips the conversion too, so the Java object is
        /// not queried.
        /// </summary>
        public void Raise(BridgeObject? user) => Finished?.Invoke(FirebaseUser.From(user));
    }
}
