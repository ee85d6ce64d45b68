global using OrleskPackages.Tech;
global using Spirel;
global using Spirel.Look;
global using static Spirel.PlayerPrefsKeys;
global using static Spirel.Look.Widgets;
