using Content;
using Engine.Desktop;

#if DEVELOPER_BUILD
var game = CubefoldGame.Create(isDeveloperBuild: true);
#else
var game = CubefoldGame.Create();
#endif

return DesktopHost.Run(game, new Backdrop(Palette.BackdropTop, Palette.BackdropBottom), CubefoldGame.Icon);
