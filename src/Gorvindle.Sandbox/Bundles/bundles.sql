-- The bundles that the game may download, each under a version that grows with every change of its contents.
CREATE TABLE IF NOT EXISTS bundles (
    Id TEXT PRIMARY KEY,
    Content BLOB NOT NULL,
    Version INTEGER NOT NULL DEFAULT 1,
    -- Epoch seconds of the last change.
    PublishedAt INTEGER NOT NULL
);

-- Made-up bundles to download: the board's colour themes, the brick skins and a seasonal set of stage backdrops.
INSERT OR IGNORE INTO bundles (Id, Content, PublishedAt) VALUES
    ('stage-themes', CAST('{"themes": [
        {"name": "indigo", "board": "#2B2F77", "grid": "#3A3F96", "danger": "#FF5A5F"},
        {"name": "forest", "board": "#1F4D3A", "grid": "#2C6A50", "danger": "#FFB347"},
        {"name": "sunset", "board": "#5B2A4E", "grid": "#7A3A69", "danger": "#FFD166"}
    ]}' AS BLOB), 1767225600),
    ('brick-skins', CAST('{"skins": [
        {"name": "glossy", "corner": 14, "highlight": 0.35},
        {"name": "candy", "corner": 22, "highlight": 0.5},
        {"name": "stone", "corner": 6, "highlight": 0.15}
    ]}' AS BLOB), 1767225600),
    ('spring-backdrops', CAST('{"backdrops": [
        {"stages": "1-100", "picture": "blossom", "tint": "#FFE4EC"},
        {"stages": "101-200", "picture": "lanterns", "tint": "#FFF1C9"}
    ]}' AS BLOB), 1767225600);
