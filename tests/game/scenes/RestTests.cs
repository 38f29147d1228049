/*
 * Drives the game to a named calm screen and checks two things there: over 300 single frames the
 * renderer keeps reporting changes but no eventful ones, and whatever spins as decoration turns
 * only a little in one frame at the idle rate. Both theories hand their screen name to Open, which
 * launches a returning player and navigates from home. The name is data as well as a label: parts
 * of it choose the launch group, the node whose breathing is measured and whether breathing is
 * expected, so rewording a case can change what it tests.
 */
using Versewheel.Desktop;
using Versewheel.Engine.Rendering;
using Versewheel.Levels;
using Versewheel.Playtest.Driving;
using Versewheel.Verses;

namespace Versewheel.Tests.Scenes;

/// <summary>
/// The calm screens keep their ambient life, and nothing else changes, so that a window lets them rest.
/// </summary>
public sealed class RestTests() : GameTest(new PlaytestOptions { Now = new DateTime(2026, 12, 15, 10, 0, 0) })
{
    [Theory]
    [InlineData("home")]
    [InlineData("map, with the seasonal offer")]
    [InlineData("map, the profile breathing over news")]
    [InlineData("map, by the open portal back")]
    [InlineData("play")]
    [InlineData("play, the verse button breathing")]
    [InlineData("the finger's tip")]
    [InlineData("the level's pass")]
    [InlineData("the level's pass, in a level plan")]
    public void ACalmScreenChangesNothingButDecoration(string screen)
    {
        Open(screen);

        // Long enough for the Next button to have begun to breathe, and for any opening to have ended.
        Game.Wait(4);
        using var renderer = new Renderer(0.5f);
        // This first Prepare stands outside the loop and its result is dropped, so the counts
        // cover only the 300 frames that follow.
        renderer.Prepare(Game.Stage);
        // The profile case measures the Profile node and the other screens their first
        // BibleButton; where neither is found the node is null and breath stays at 1.
        var breather = screen.Contains("profile") ? Game.Find("Profile")?.Component.Node
            : Game.Stage.Roots.SelectMany(root => root.All<BibleButton>()).FirstOrDefault()?.Node;
        float breath = 1;
        int changed = 0, eventful = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            Game.Frames();
            changed += renderer.Prepare(Game.Stage) ? 1 : 0;
            eventful += renderer.IsEventful ? 1 : 0;
            // Keeps the largest scale seen, because a breathing node shrinks again and its last
            // frame may be back near 1.
            breath = Math.Max(breath, breather?.Scale.X ?? 1);
        }

        Assert.True(changed > 200, $"Only {changed} frames changed: the screen has lost its life.");
        Assert.Equal(0, eventful);
        // Checks both ways: a name with "breathing" must grow by more than 1 %, and the others
        // must not.
        Assert.Equal(screen.Contains("breathing"), breath > 1.01f);
    }

    // A turn of more than a quarter of the gap between two of the rays' sixteen beams in one frame no longer reads as
    // turning: past half of it, the rays flicker to and fro.
    [Theory]
    [InlineData("map, by the open portal back")]
    [InlineData("map, with the seasonal offer")]
    [InlineData("the finger's tip")]
    [InlineData("the level's pass, in a level plan")]
    public void WhatTurnsAsDecorationTurnsLittleInAFrameAtTheRestingRate(string screen)
    {
        // The beams stand 360 / 16 = 22.5 degrees apart, and a quarter of that is 5.625 degrees.
        const float MostDegrees = 360f / 16 / 4;
        Open(screen);
        Game.Wait(1);
        var spins = Game.Stage.Roots.SelectMany(root => root.All<Spin>()).ToList();
        Assert.NotEmpty(spins);

        var before = spins.Select(spin => spin.Node.Rotation).ToList();
        // Runs as many simulated frames as one resting frame lasts: at an idle rate of 10 and
        // frames of 1/60 s, that would be 6.
        Game.Frames((int)Math.Round(1 / (FramePacer.IdleRate * GameDriver.FrameSeconds)));
        foreach (var (spin, from) in spins.Zip(before))
        {
            // IEEERemainder folds the difference into -180 to 180, so going from 359 to 2 degrees
            // counts as a turn of 3 and not of 357.
            float turn = Math.Abs(MathF.IEEERemainder(spin.Node.Rotation - from, 360));
            Assert.True(
                !IsDecoration(spin.Node) || turn <= MostDegrees,
                $"{spin.Node.Path} turns {turn:F1} degrees in a resting frame.");
        }
    }

    // Climbs through the parents, so a spin under a decorated ancestor counts too; a disabled
    // Decoration does not end the climb.
    private static bool IsDecoration(Node node) =>
        node.Get<Decoration>() is { Enabled: true } || (node.Parent is { } parent && IsDecoration(parent));

    // A name without a case below stays on the home screen, which is how "home" works; a misspelt
    // name would do the same without failing here.
    private void Open(string screen)
    {
        Game.Returning(screen.Contains("level plan") ? 500 : 100).LaunchToHome();
        switch (screen)
        {
            case "map, with the seasonal offer":
                Game.OpenMap(7);
                // The offer depends on the mid-December clock given to the constructor; without
                // this check the case could pass on a plain map.
                Assert.NotNull(Game.Find("Christmas"));
                break;
            case "map, the profile breathing over news":
                Game.OpenMap(68);
                break;
            case "map, by the open portal back":
                Game.OpenMap(13).WheelTo("PortalBack", -1);
                break;
            case "play":
                Game.PlayLevel(7);
                break;
            case "play, the verse button breathing":
                // It breathes once verse words wait, the third level in.
                foreach (var theme in LevelManager.instance.GetThemes()![..3])
                {
                    // PlayLevel takes a number one above the level's id, here for the last level
                    // of the theme's first envelope.
                    Game.PlayLevel(theme.Envelopes[0].Levels[^1].id + 1, level => level.SpecialCell = 0);
                    Game.Word(Game.OpenWords[0]);
                    Game.Wait(1.5);
                }

                break;
            case "the finger's tip":
                Game.PlayLevel(7).Tap("Finger");
                Game.WaitForDialog("FingerHint");
                break;
            case "the level's pass":
            case "the level's pass, in a level plan":
                Game.PlayLevel(7).Solve();
                Game.WaitUntil(() => Game.Find("Next") is not null);
                break;
        }
    }
}
