/*
 * Checks what the services do with local files: logged events, shared pictures, the kept session
 * and the settings. Each test case has a Rig of its own, because xUnit creates the class anew for
 * every case and disposes of it afterwards.
 */
using Dovecrest.Services;

namespace Dovecrest.Tests;

public sealed class LocalFileTests : IDisposable
{
    readonly Rig m_Game = Rig.Started();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void EventsAndTopicsStayInABoundedLocalFile()
    {
        // The padding alone is 2,000,000 characters, far above the upper bound below, so the test
        // passes only if most of it is dropped.
        for (var i = 0; i < 2000; i++)
            App.Services.Analytics.LogEvent("Padding", [new("Text", new string('x', 1000))]);
        BackendManager.Instance.SetPushable(true);
        BackendManager.Instance.SetPushable(true);

        var files = Directory.GetFiles(App.DataFolder, "events.*");
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 200_000, 600_000);
        Assert.Single(files.SelectMany(File.ReadLines), line => line.Contains("""{"Topic":"English"}"""));
        Assert.Empty(m_Game.Network.Requests);
    }

    [Fact]
    public void ASharedPictureNeverReplacesAnotherAndAFailureIsTold()
    {
        App.Services.Share.Share([1], "Image.png");
        App.Services.Share.Share([2], "Image.png");
        // Sorted because the order of the files does not matter; an overwritten picture would
        // leave a single byte.
        Assert.Equal<byte>([1, 2], m_Game.Host.SharedPictures.SelectMany(File.ReadAllBytes).Order());
        m_Game.Tap("ButtonConfirm");

        Directory.Delete(m_Game.Host.PicturesFolder, recursive: true);
        // A file now sits where the folder belongs, so the picture cannot be written there.
        File.WriteAllText(m_Game.Host.PicturesFolder, "in the way");
        App.Services.Share.Share([3], "Image.png");
        m_Game.Until(() => m_Game.Shows(Texts.StandIns.PictureNotSaved));
    }

    [Fact]
    public void ASessionIsNotShownToAnotherServer()
    {
        m_Game.Await<BackendManager.kAUTH_STATE>(BackendManager.Instance.SignInGuest);
        Assert.Equal("", UserOn("https://elsewhere.example"));
        // Coming back finds the user again: the other server hid the session without erasing it.
        Assert.NotEqual("", UserOn(""));

        string UserOn(string server)
        {
            m_Game.Host.StartServices(new() { GameServer = server });
            App.Services.Auth.CheckDependencies();
            return App.Services.Auth.UserId;
        }
    }

    [Theory]
    [InlineData("{")]
    [InlineData("""{ "GameSever": "https://typo.example" }""")]
    [InlineData("""{ "GameServer": null }""")]
    [InlineData("""{ "ContentServer": "file:///etc" }""")]
    public void BadSettingsAreRefused(string json)
    {
        var file = Path.Combine(App.DataFolder, "settings.json");
        File.WriteAllText(file, json);
        // Throws accepts this exact type only, so a JsonException from the parser would fail the
        // test.
        Assert.Throws<InvalidDataException>(() => m_Game.Host.StartServices(ServiceSetup.ReadSettings(file)));
    }
}
