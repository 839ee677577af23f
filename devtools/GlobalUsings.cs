global using Brookmere.Game;
global using Morv;
global using Console = Morv.Console;
