global using Engine.Rendering;
global using RicochetSpire.Data;
global using RicochetSpire.Desktop;
global using RicochetSpire.Screens;
global using RicochetSpire.Templates;
global using RicochetSpire.Workshop;
global using RicochetSpire.World;
