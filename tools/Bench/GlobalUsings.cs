global using Engine.Rendering;
global using Net.Quillon.Runtime;
global using RicochetSpire.Data;
global using RicochetSpire.Desktop;
global using RicochetSpire.Flow;
global using RicochetSpire.Screens;
global using RicochetSpire.Workshop;
global using RicochetSpire.World;
