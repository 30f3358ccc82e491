CREATE TABLE IF NOT EXISTS game_players (
    openid TEXT PRIMARY KEY,
    videos INTEGER NOT NULL DEFAULT 0,
    stage INTEGER NOT NULL DEFAULT 0,
    task INTEGER NOT NULL DEFAULT 1,
    ecpm_sum INTEGER NOT NULL DEFAULT 0,
    ecpm_count INTEGER NOT NULL DEFAULT 0,
    login_days INTEGER NOT NULL DEFAULT 0,
    last_day INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE IF NOT EXISTS game_invites (
    user TEXT PRIMARY KEY,
    code TEXT NOT NULL
);

-- Only a stage withdrawal has a tier, and each tier pays once.
CREATE TABLE IF NOT EXISTS game_withdrawals (
    user TEXT NOT NULL,
    name TEXT NOT NULL,
    fen INTEGER NOT NULL,
    tier INTEGER,
    at INTEGER NOT NULL,
    UNIQUE (user, tier)
);
