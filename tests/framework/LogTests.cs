/*
 * Checks what reaches the log and in what shape. Log filters by level, builds a tag from the
 * caller and formats the text, and lines written on another thread travel through Loom to the main
 * one. The last test goes a layer lower, to the class that writes each priority under its letter.
 */
namespace Versewheel.Tests.Framework;

public sealed class LogTests : FrameworkTest
{
    [Fact]
    public void LinesAreGatedTaggedAndSafelyFormatted()
    {
        Log.logLevel = Log.LogLevel.Warn;
        Log.I(this, "hidden");
        Log.W(null, "{braces}");
        // Two placeholders with one argument cannot be formatted, so the raw text is logged
        // instead of an exception reaching the caller.
        Log.W(5, "{0} {1}", "one");
        Log.W(new List<int>(), "lv_{0}", 12);
        Log.E(new IOException(), "lost");
        Log.logLevel = Log.LogLevel.Assert;
        Log.E(this, "silenced");

        Assert.Equal(
            [
                "W/[Pavex-null] {braces}",
                "W/[Pavex-5] {0} {1}",
                "W/[Pavex-List<Int32>] lv_12",
                "E/[Pavex-IOException] lost",
            ],
            Logged);
    }

    [Fact]
    public void AWorkersLineWaitsForTheMainThread()
    {
        Loom.instance.Init();
        var worker = new Thread(() => Log.I("Worker", "hello"));
        worker.Start();
        worker.Join();
        // The worker has already ended, so its line can only be waiting in the queue until a frame
        // runs.
        Assert.Empty(Logged);

        Frames();
        AssertLogged("[Pavex-Worker] hello");
    }

    [Fact]
    public void TheLogClassWritesEachPriorityUnderItsLetterAndHasNoOtherMethod()
    {
        var logClass = new JavaLogClass(Log2Android.ANDROID_LOG_CLASS);
        // The call returns the length of the whole written line, letter and tag included: 15 here.
        Assert.Equal("D/[Pavex-A] one".Length, logClass.CallStatic("d", "[Pavex-A] ", "one"));
        Log2Android.DoV("[Pavex-B] ", "two");
        Log2Android.DoI("[Pavex-C] ", "three");

        Assert.Equal(["D/[Pavex-A] one", "V/[Pavex-B] two", "I/[Pavex-C] three"], Logged);
        var missing = Assert.Throws<MissingMethodException>(() => logClass.CallStatic("wtf", "[Pavex-D] ", "four"));
        Assert.Contains(Log2Android.ANDROID_LOG_CLASS, missing.Message);
    }
}
