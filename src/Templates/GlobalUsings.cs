global using Engine.Animation;
global using Engine.Rendering;
global using Engine.Text;
global using Engine.UI;
global using Net.Quillon.Localization;
global using Net.Quillon.Runtime;
global using RicochetSpire.Data;
