global using Morv;

// The framework's log and version share their names with types of System.
global using Console = Morv.Console;
global using Version = Morv.Version;
