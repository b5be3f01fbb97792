/*
 * Checks the photo album, the pet that repeats what it hears, and the video recording, with files
 * written to real folders and a microphone simulated by the rig. TakePhoto and Listen bring the
 * game to the point where most of the tests begin. Captures, paging and listening run over time,
 * so the tests wait between a tap and its check. Many of them interrupt that time with a restart,
 * the back key or a room change, and then look for bars, sounds or files left in the wrong state.
 */
using SkiaSharp;
using Tavi.Gameplay.Bridge;
using Tavi.Gameplay.Home;

namespace Tavi.Tests.Home;

public sealed class MediaTests : IDisposable
{
    private const int Speaking = 12;

    private readonly GameRig game = new();

    /// <summary>
    /// Looked up on each use, because a restart loads a new scene with a new album.
    /// </summary>
    private ZadnjiEkranSkripta Album => game.Find<ZadnjiEkranSkripta>();

    private float Mouth => game.Find<PetController>().avatarAnimator.GetFloat(Mikrofon_2D_pet.LoudnessParameter);

    public void Dispose() => game.Dispose();

    [Fact]
    public void PhotosOutliveARestartInTheOrderTakenAndADamagedOneIsPagedPast()
    {
        game.OpenHome();
        var first = TakePhoto();
        game.Restart(secondsAway: TimeSpan.FromHours(13).TotalSeconds);
        game.LoadHome();
        var second = TakePhoto();
        Assert.Equal([first, second], new PhotoFolder(game.DataFolder).List());
        Assert.Equal(2, Directory.GetFiles(game.Desktop.PicturesFolder).Length);

        // Spoils the older photo on disk. Paging on from the newer one wraps to index 0, where the
        // page still counts but no picture can be shown.
        File.WriteAllText(first, "damaged");
        game.Tap("Next photo");
        game.Wait(1);
        Assert.Equal((0, false), (Album.trenutni_r_b_slike, Album.slika.IsActive));
        // Deleting the damaged photo brings up the one that is left, and deleting that one closes
        // the album.
        game.Tap("Delete photo");
        Assert.True(Album.slika.IsActive);
        game.Tap("Delete photo");
        Assert.False(File.Exists(second) || game.Shows("Album"));
        game.Tap("Record");
    }

    [Fact]
    public void PagingGoesRoundTheEndsAndTheArrowsShowOnlyWithSomewhereToGo()
    {
        game.OpenHome();
        TakePhoto();
        Assert.False(game.Shows("Next photo") || game.Shows("Previous photo"));
        // With a single photo the arrows are off, and the two buttons that remain stand evenly
        // about the middle.
        Assert.Equal([-1.2f, 1.2f], Album.dugmici.Where(button => button.IsOn).Select(button => button.LocalX));

        game.Tap("Close album");
        TakePhoto();
        game.Tap("Close album");
        TakePhoto();
        // The album opens on the newest of three photos, index 2. Next wraps to 0, Previous wraps
        // back to 2, and the second Previous gives 1.
        int[] shown = [.. new[] { "Next photo", "Previous photo", "Previous photo" }.Select(arrow =>
        {
            game.Tap(arrow);
            game.Wait(1);
            return Album.trenutni_r_b_slike;
        })];
        Assert.Equal([0, 2, 1], shown);
    }

    [Fact]
    public void ASharedCopyHasTheFrameAlongItsBottomAndIsNoPhoto()
    {
        game.OpenHome();
        using var photo = SKBitmap.Decode(TakePhoto());
        game.Tap("Share photo");

        using var copy = SKBitmap.Decode(Album.putanjaZaSerovanje);
        // The middle of the picture is the same in both, while the lowest row of the copy, 959 of
        // 960, has the colour of the frame.
        Assert.Equal(photo.GetPixel(270, 500), copy.GetPixel(270, 500));
        Assert.Equal(new SKColor(0xFF6CC551), copy.GetPixel(0, 959));
        Assert.Contains("copy picture", game.Desktop.Effects.Take());
        Assert.Single(new PhotoFolder(game.DataFolder).List());
    }

    [Fact]
    public void AnInterruptedCaptureBringsTheHudBackAndIsNotOverwritten()
    {
        game.OpenHome().Tap("Photo");
        // Far enough to have begun the capture, but too early for it to finish, so the back key
        // interrupts it.
        game.Frames(4);
        game.Back();
        TakePhoto();
        // Two different paths show that the second photo did not reuse the name of the interrupted
        // one.
        Assert.Equal(2, Album.fajlovi.Distinct().Count());
    }

    [Fact]
    public void AFailedCaptureSaysSoAndShowsTheButtons()
    {
        // A plain file with the folder's name keeps the folder from being created, so saving the
        // photo fails. It has to be in place before the capture.
        File.WriteAllText(Path.Combine(game.DataFolder, "Mirrowen"), "in the folder's way");
        game.OpenHome();
        TakePhoto();
        Assert.True(game.Shows("Toast"));
        game.Tap("Close album");
    }

    [Theory]
    [InlineData(540, false)]
    [InlineData(720, false)]
    [InlineData(720, true)]
    public void TheBoardTakesThePhotosShapeAndItsDecorationsKeepTheirOwn(int width, bool failed)
    {
        using var shaped = new GameRig(new RigOptions { Width = width });
        if (failed)
        {
            File.WriteAllText(Path.Combine(shaped.DataFolder, "Mirrowen"), "in the folder's way");
        }

        shaped.OpenHome().Tap("Photo");
        shaped.Wait(1.2);
        var board = shaped.Find<ZadnjiEkranSkripta>().tabla;
        var decorations = board.Children.Where(child => child.Name.StartsWith("album/", StringComparison.Ordinal)).ToList();
        // For a width of 540 the shape is 0.5625 and for 720 it is 0.75, and a failed capture must
        // not leave the board in another shape.
        Assert.Equal(width / 960f, Shape(board), 0.01f);
        Assert.Equal(4, decorations.Count);
        // The decorations are children of the stretched board, so they keep a shape of 1 only if
        // their own scale undoes the stretch.
        Assert.All(decorations, decoration => Assert.Equal(1, Shape(decoration), 0.001f));
    }

    /// <summary>Width over height of what a unit square under the object looks like on screen.</summary>
    private static float Shape(SceneObject target) => Math.Abs(target.ToWorld.M11 / target.ToWorld.M22);

    [Theory]
    [InlineData("Close album")]
    [InlineData("back")]
    [InlineData("Coins")]
    public void LeavingPhotoModeBringsBackTheBarsAndTheBoardOfTheRoomPhotographed(string way)
    {
        game.OpenHome().GoTo(Room.Kitchen);
        var holder = game.Find<HolderSlikanjeSkripta>();
        // The board of the kitchen, the room photographed. It must be hidden with the bars and
        // come back with them.
        var board = holder.Sobe[Room.Kitchen][1][0];
        TakePhoto();
        Assert.False(holder.BottomInterfejs.IsActive || holder.FullScreen.IsActive || board.IsActive);

        if (way == "back")
        {
            game.Back();
        }
        else
        {
            game.Tap(way);
        }

        game.Wait(0.5);
        Assert.True(holder.BottomInterfejs.IsActive && holder.FullScreen.IsActive && board.IsOn);
        Assert.False(game.Shows("Album"));
        // Closing or going back leaves no screen open, while the coins button leads on to one.
        Assert.Equal(way == "Coins", holder.FullScreen.Children.Any(screen => screen.IsActive));
    }

    [Theory]
    [InlineData(0.3f, 200, 0.9f)]
    [InlineData(0.3f, 450, 0.9f)]
    [InlineData(0, 200, 0)]
    public void ThePetRepeatsWhatItHeardFasterWithItsMouthFollowing(float loudness, float hertz, float mouth)
    {
        (game.Desktop.Microphone.Loudness, game.Desktop.Microphone.Hertz) = (loudness, hertz);
        Listen();
        game.Wait(2.55);
        game.Tap(HostReceivers.Microphone);
        // About 2.55 seconds were heard. The pet is still speaking after 1.9 and has finished by
        // 2.1, so it plays them back at roughly 1.2 to 1.35 times the speed.
        game.Wait(1.9);
        Assert.Equal((Speaking, mouth, false), (game.PetAnimation(), Mouth, game.Desktop.Microphone.IsOpen));
        game.Wait(0.2);
        Assert.NotEqual(Speaking, game.PetAnimation());
        Assert.True(game.Shows("Ready"));
    }

    [Theory]
    [InlineData("time")]
    [InlineData("room")]
    [InlineData("background")]
    [InlineData("no device")]
    public void HoweverListeningEndsTheDeviceClosesAndTheSoundsComeBack(string ending)
    {
        // Even without a device, Listen sees the microphone open; the failure only shows later, as
        // a toast.
        game.Desktop.Microphone.IsPluggedIn = ending != "no device";
        Listen();
        var click = Zvuci.mZvuci.zvuci_sve[8];
        // Read while listening, when the sounds are turned down, so any ending must leave the
        // volume higher than this.
        var lowered = click.Volume;
        switch (ending)
        {
            case "time": game.Wait(5.1); break;
            case "room": game.GoTo(Room.Kitchen); break;
            case "background": game.Away(1); break;
            default: game.WaitUntil(() => game.Shows("Toast"), seconds: 2); break;
        }

        Assert.False(game.Desktop.Microphone.IsOpen || game.Shows("Listening"));
        Assert.True(click.Volume > lowered);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("quit")]
    [InlineData("limit")]
    public void ARecordingLastsThroughASceneChangeAndEndsInTheVideosFolder(string ending)
    {
        const int frameCountOffset = 48;
        game.OpenHome();
        // Starting a recording must set the limit back to five minutes. Otherwise this second
        // would end it during the scene change below.
        Platform.Recorder.MaxLength = TimeSpan.FromSeconds(1);
        game.Tap("Record");
        Assert.Equal(TimeSpan.FromMinutes(5), Platform.Recorder.MaxLength);
        game.LoadHome().Wait(1);
        switch (ending)
        {
            case "button": game.Tap("Stop recording"); break;
            case "quit": game.Quit(); break;
            default:
                // Set while the recording runs, just beyond the second already recorded, so it
                // ends by itself and the Record button returns.
                Platform.Recorder.MaxLength = TimeSpan.FromSeconds(1.1);
                game.WaitUntil(() => game.Shows("Record"), seconds: 1);
                break;
        }

        var video = File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.Desktop.VideosFolder)));
        // The length stored at byte 4 leaves out the first 8 bytes, as in RIFF files, so this
        // fails if the header was not completed at the end.
        Assert.Equal(video.Length - 8, BitConverter.ToInt32(video, 4));
        // A little over one second at about 30 frames a second, which also shows that the scene
        // change did not cut the video.
        Assert.InRange(BitConverter.ToInt32(video, frameCountOffset), 30, 34);
        Assert.Single(game.Calls.Take(), call => call.Method == "MoveReclipVideoToVideosFolder");
    }

    /// <summary>
    /// Waits until the capture is over and the album is open, then returns the path of the photo.
    /// After a failed capture the path is of no use, and those tests ignore it.
    /// </summary>
    private string TakePhoto()
    {
        game.Tap("Photo");
        game.Wait(1.2);
        return Album.putanja;
    }

    /// <summary>
    /// The first tap only brings up the host's question, so the microphone must still be closed.
    /// After the OK a second tap starts the listening, and the caller's timing counts from there.
    /// </summary>
    private void Listen()
    {
        game.OpenHome().Tap(HostReceivers.Microphone);
        Assert.False(game.Desktop.Microphone.IsOpen);
        game.Wait(0.5);
        game.Tap("host.ok");
        game.Wait(0.5);
        game.Tap(HostReceivers.Microphone);
        Assert.True(game.Desktop.Microphone.IsOpen);
    }
}
