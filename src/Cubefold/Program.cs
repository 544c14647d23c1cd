using Content;
using Engine.Desktop;

return DesktopHost.Run(static () =>
{
#if DEVELOPER_BUILD
    var game = CubefoldGame.Create(isDeveloperBuild: true);
#else
    var game = CubefoldGame.Create();
#endif
    return (game, new Backdrop(Palette.BackdropTop, Palette.BackdropBottom), CubefoldGame.Icon);
});
