/*
 * Starts the desktop game by building the sound catalog, screen capture and sleep inhibitor, then
 * handing them with the command line to DesktopApp.Run, whose result becomes the process exit
 * code.
 */
using Quillmoor;
using Quillmoor.Art;
using Quillmoor.Art.Sound;
using Quillmoor.Desktop;
using Quillmoor.Desktop.Pacing;
using Quillmoor.Desktop.Platform;

StartTimeline.Mark("main entered");
NativeMemory.KeepMallocCompact();

var sounds = new SoundCatalog(new ConsoleLog().Log);
var screenCapture = new DesktopScreenCapture();
var screenSleep = ScreenSaverInhibitor.ForSession(new ConsoleLog());
// CreateGame captures the same screenCapture and screenSleep instances the setup carries; keep
// them shared.
return DesktopApp.Run(args, new DesktopGameSetup
{
    CreateGame = (services, stores, desktop) => new QuillmoorGame(services, DesktopServices.ForThisUser(services.Log), screenCapture, screenSleep, stores, desktop),
    PrepareAhead = QuillmoorGame.prepareAhead,
    ScreenCapture = screenCapture,
    ScreenSleep = screenSleep,
    PainterFamilies = ArtCatalog.DefaultFamilies(),
    SoundByName = sounds.Make,
    SoundsMadeAhead = sounds.EffectNames,
});
